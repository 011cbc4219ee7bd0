#pragma shader UI/SpriteGray
#pragma queue transparent
#pragma blend alpha
#pragma cull off
#pragma depth test
#pragma texture _MainTex white

// A graphic in shades of gray: the tint's and the texture's colours both go, their alpha stays.
#pragma fragment
void main()
{
    vec4 color = texture(_MainTex, vUv) * vColor;
    float gray = dot(color.rgb, vec3(0.299, 0.587, 0.114));
    fragColor = vec4(vec3(gray), color.a);
}
