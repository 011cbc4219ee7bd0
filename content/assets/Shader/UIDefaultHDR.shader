// A UI image brightened beyond its texels, for glowing frames and badges.
#pragma shader UI/DefaultHDR
#pragma queue transparent
#pragma blend alpha
#pragma cull off
#pragma depth test
#pragma texture _MainTex white
#pragma float _Intensity 1.5

#pragma fragment
void main()
{
    vec4 color = texture(_MainTex, vUv) * vColor;
    fragColor = vec4(color.rgb * _Intensity, color.a);
}
