// A planet's rings, on the plane. The planet is a sphere at its middle, and casts its shadow on them.
#pragma shader Space/Rings
#pragma queue 3001
#pragma blend alpha
#pragma cull off
#pragma depth test
#pragma color _Color 0.95 0.82 0.64 0.85
#pragma float _PlanetRadius 0.5

#pragma fragment
void main()
{
    vec3 place = (vWorldPosition - uModel[3].xyz) / length(uModel[0].xyz);
    float radius = length(place);
    float bands = 0.68 + 0.14 * sin(radius * 47) + 0.1 * sin(radius * 113);
    float gap = smoothstep(0.008, 0.024, abs(radius - 0.85));
    float cover = smoothstep(0.62, 0.7, radius) * smoothstep(1.0, 0.96, radius) * gap * bands;

    vec3 sun = uLightPlaces[0].xyz;
    float light = smoothstep(0.94, 1.04, length(place - sun * min(dot(place, sun), 0)) / _PlanetRadius);
    fragColor = vec4(_Color.rgb * mix(uAmbient, vec3(1), light), _Color.a * cover);
}
