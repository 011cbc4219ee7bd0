// A UI image as it is, for images that leave the gray look.
#pragma shader UI/DefaultEx
#pragma queue transparent
#pragma blend alpha
#pragma cull off
#pragma depth test
#pragma texture _MainTex white

#pragma fragment
void main()
{
    fragColor = texture(_MainTex, vUv) * vColor;
}
