// A lit surface that dissolves as _DissolveAmount goes from 0 (whole) to 1 (gone). With _ENABLE_DISSOLVE_Y it goes
// along the object's own y axis, from _MaxBorder down to _MinBorder (up when _Direction is -1), behind an edge of
// _EdgeColor; without, in scattered flecks. _FullDissolve makes an amount of 1 take everything, borders or not.
#pragma shader Custom/StandardDissolve
#pragma texture _MainTex white
#pragma color _Color 1 1 1 1
#pragma float _DissolveAmount 0
#pragma float _MinBorder -1
#pragma float _MaxBorder 1
#pragma float _Direction 1
#pragma float _FullDissolve 0
#pragma color _EdgeColor 0.1 0.1 0.1 1
#pragma keywords _ENABLE_DISSOLVE_Y

#pragma fragment
const float Edge = 0.08;

void main()
{
    if (_FullDissolve > 0.5 && _DissolveAmount >= 1)
        discard;
#ifdef _ENABLE_DISSOLVE_Y
    vec3 up = uModel[1].xyz;
    float height = dot(vWorldPosition - uModel[3].xyz, up) / dot(up, up) * sign(_Direction);
    float past = height - mix(_MaxBorder, _MinBorder, clamp(_DissolveAmount, 0, 1));
#else
    vec2 cell = floor(vUv * 64);
    float fleck = fract(sin(dot(cell, vec2(12.9898, 78.233))) * 43758.5453);
    float past = (_DissolveAmount - fleck) * 0.5;
#endif
    if (past > 0)
        discard;
    vec3 surface = (texture(_MainTex, vUv) * _Color * vColor).rgb;
    vec3 lit = surface * lighting(vWorldPosition, normalize(vNormal));
    fragColor = vec4(fogged(past > -Edge ? _EdgeColor.rgb : lit, vWorldPosition), 1);
}
