#pragma shader Engine/Canvas
#pragma queue transparent
#pragma blend alpha
#pragma cull off
#pragma depth test
#pragma texture _MainTex white
#pragma texture _Texture1 white
#pragma texture _Texture2 white
#pragma texture _Texture3 white

// Which texture a quad samples; below zero, none.
flat varying int vSlot;

#pragma vertex
void main()
{
    gl_Position = uViewProjection * (uModel * vec4(aPosition, 1));
    vUv = aUv;
    vColor = aColor;
    vSlot = int(aUv2.x);
}

#pragma fragment
void main()
{
    fragColor = vColor;
    if (vSlot == 0)
        fragColor *= texture(_MainTex, vUv);
    if (vSlot == 1)
        fragColor *= texture(_Texture1, vUv);
    if (vSlot == 2)
        fragColor *= texture(_Texture2, vUv);
    if (vSlot == 3)
        fragColor *= texture(_Texture3, vUv);
}
