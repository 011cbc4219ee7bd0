// The shell of air round a planet of the backdrop: a glow that rises towards the rim, by day unless full bright.
// _LightSourceAtmo points towards the sun when something sets it; otherwise the scene's first light is the sun.
#pragma shader Nebrix/PlanetAtmosphere
#pragma queue transparent
#pragma blend additive
#pragma depth test
#pragma color _Color 0.45 0.7 1 1
#pragma float _Size 0.04
#pragma float _FallOff 3
#pragma float _FullBright 0
#pragma vector _LightSourceAtmo 0 0 0 0

#pragma vertex
void main() { placeVertex(aPosition * (1 + _Size), vec4(1, 1, 0, 0)); }

#pragma fragment
void main()
{
    vec3 normal = normalize(vNormal);
    vec3 sun = vec3(0);
    if (uLightCount > 0)
        sun = normalize(uLightPlaces[0].w > 0 ? uLightPlaces[0].xyz - vWorldPosition : uLightPlaces[0].xyz);
    if (dot(_LightSourceAtmo.xyz, _LightSourceAtmo.xyz) > 0)
        sun = normalize(_LightSourceAtmo.xyz);

    vec3 view = normalize(uCameraPosition - vWorldPosition);
    float rim = pow(1 - abs(dot(normal, view)), max(_FallOff, 0.01));
    float day = _FullBright != 0 ? 1 : smoothstep(-0.3, 0.5, dot(normal, sun));
    fragColor = vec4(_Color.rgb * rim * day, rim * day * _Color.a);
}
