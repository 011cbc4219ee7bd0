// What a blit without a material draws with.
#pragma shader Engine/Copy
#pragma texture _MainTex white

#pragma fragment
void main()
{
    fragColor = texture(_MainTex, vUv);
}
