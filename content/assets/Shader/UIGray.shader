// A UI image in gray, for what cannot be used yet. The weights follow how bright each primary looks.
#pragma shader UI/Gray
#pragma queue transparent
#pragma blend alpha
#pragma cull off
#pragma depth test
#pragma texture _MainTex white

#pragma fragment
void main()
{
    vec4 color = texture(_MainTex, vUv) * vColor;
    fragColor = vec4(vec3(dot(color.rgb, vec3(0.299, 0.587, 0.114))), color.a);
}
