#pragma shader Engine/Unlit
#pragma texture _MainTex white
#pragma color _Color 1 1 1 1
#pragma float _Cutoff 0.5
#pragma keywords CUTOUT

#pragma fragment
void main()
{
    vec4 surface = texture(_MainTex, vUv) * _Color * vColor;
#ifdef CUTOUT
    if (surface.a < _Cutoff)
        discard;
#endif
    fragColor = vec4(fogged(surface.rgb, vWorldPosition), 1);
}
