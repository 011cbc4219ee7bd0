#pragma shader Engine/Sprite
#pragma queue transparent
#pragma blend alpha
#pragma cull off
#pragma depth test
#pragma texture _MainTex white
#pragma color _Color 1 1 1 1

#pragma fragment
void main()
{
    fragColor = texture(_MainTex, vUv) * _Color * vColor;
}
