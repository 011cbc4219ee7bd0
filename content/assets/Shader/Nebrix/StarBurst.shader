// A star burst of the backdrop: a glow with rays on a flat billboard, its colour going from _Color1 at the heart to
// _Color2 outwards by _Mixing; _Power brightens it.
#pragma shader Nebrix/StarBurst
#pragma queue transparent
#pragma blend additive
#pragma cull off
#pragma depth test
#pragma color _Color1 1 0.9 0.7 1
#pragma color _Color2 0.5 0.6 1 1
#pragma float _Mixing 0.5
#pragma float _Power 0.5

#pragma fragment
void main()
{
    vec2 place = (vUv - 0.5) * 2;
    float radius = length(place);
    float angle = atan(place.y, place.x);
    float rays = pow(abs(cos(angle * 2)), 24) + 0.6 * pow(abs(cos(angle * 2 + 0.785)), 40);
    float glow = exp(-radius * 6) + 0.35 * exp(-radius * 2.2) + rays * exp(-radius * 3.5) * 0.5;
    glow *= smoothstep(1, 0.8, radius);
    vec3 color = mix(_Color1.rgb, _Color2.rgb, clamp(radius * (0.5 + _Mixing), 0, 1));
    fragColor = vec4(color * glow * (0.6 + _Power), 1);
}
