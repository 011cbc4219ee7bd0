// The ring of a planet of the backdrop: bands of dust round it, lit on the face towards the sun.
// _LightSourceRings points towards the sun when something sets it; otherwise the scene's first light is the sun.
// Its mesh is the flat ring of radius 1 round the planet.
#pragma shader Nebrix/PlanetRing
#pragma queue transparent
#pragma blend alpha
#pragma cull off
#pragma depth test
#pragma color _Color 0.95 0.84 0.66 1
#pragma float _DiffusePower 1
#pragma float _Transparency 0
#pragma vector _LightSourceRings 0 0 0 0

#pragma fragment
void main()
{
    vec3 normal = normalize(vNormal);
    vec3 sun = vec3(0, 1, 0);
    if (uLightCount > 0)
        sun = normalize(uLightPlaces[0].w > 0 ? uLightPlaces[0].xyz - vWorldPosition : uLightPlaces[0].xyz);
    if (dot(_LightSourceRings.xyz, _LightSourceRings.xyz) > 0)
        sun = normalize(_LightSourceRings.xyz);

    float radius = length(vUv - 0.5) * 2;
    float bands = 0.62 + 0.2 * sin(radius * 53) + 0.12 * sin(radius * 127);
    float cover = smoothstep(0.58, 0.64, radius) * smoothstep(1.0, 0.95, radius) * bands;
    float light = 0.35 + 0.65 * abs(dot(normal, sun)) * _DiffusePower;
    fragColor = vec4(_Color.rgb * (uAmbient + light), cover * (1 - _Transparency));
}
