// A planet of the backdrop under its sun, with the glow of its air at the rim. _LightSource points from the planet
// towards the sun when something sets it; otherwise the scene's first light is the sun.
#pragma shader Nebrix/Planet BA
#pragma texture _MainTex gray
#pragma color _Color 1 1 1 1
#pragma float _DiffusePower 1
#pragma float _EnableAmbient 1
#pragma float _EnableAtm 0
#pragma color _AtmColor 0.45 0.7 1 1
#pragma float _AtmFullBright 0
#pragma float _AtmPower 3
#pragma float _AtmSize 1
#pragma vector _LightSource 0 0 0 0

#pragma fragment
void main()
{
    vec3 normal = normalize(vNormal);
    vec3 sun = vec3(0), sunColor = vec3(1);
    if (uLightCount > 0)
    {
        vec4 first = uLightPlaces[0];
        sun = normalize(first.w > 0 ? first.xyz - vWorldPosition : first.xyz);
        sunColor = uLightColors[0].rgb;
    }
    if (dot(_LightSource.xyz, _LightSource.xyz) > 0)
        sun = normalize(_LightSource.xyz);

    float facing = dot(normal, sun);
    vec3 surface = (texture(_MainTex, vUv) * _Color).rgb;
    vec3 light = sunColor * max(facing, 0) * _DiffusePower + (_EnableAmbient != 0 ? uAmbient : vec3(0));
    vec3 color = surface * light;
    if (_EnableAtm != 0)
    {
        vec3 view = normalize(uCameraPosition - vWorldPosition);
        float rim = pow(1 - max(dot(normal, view), 0), _AtmPower) * _AtmSize;
        float day = _AtmFullBright != 0 ? 1 : smoothstep(-0.25, 0.6, facing);
        color += _AtmColor.rgb * rim * day;
    }
    fragColor = vec4(color, 1);
}
