#pragma shader Engine/Canvas
#pragma queue transparent
#pragma blend alpha
#pragma cull off
#pragma depth test
#pragma texture _MainTex white
#pragma texture _Texture1 white
#pragma texture _Texture2 white
#pragma texture _Texture3 white

// A software rasteriser pays for every branch, taken or not, so a draw switches on only as many as it needs.
#pragma keywords ONE_TEXTURE TWO_TEXTURES THREE_TEXTURES FOUR_TEXTURES
#pragma keywords SOFT_MASK
#pragma texture _SoftMask white

// From the canvas's space to the soft mask's rectangle, which runs from 0 to 1, and the part of its texture laid
// over that: the bottom left and the size.
uniform mat4 uSoftMaskFromCanvas;
uniform vec4 uSoftMaskUv;
varying vec2 vMaskPlace;

// Which texture a quad samples; below zero, none.
flat varying int vSlot;

#pragma vertex
void main()
{
    gl_Position = uViewProjection * (uModel * vec4(aPosition, 1));
    vUv = aUv;
    vColor = aColor;
    vSlot = int(aUv2.x);
#ifdef SOFT_MASK
    vMaskPlace = (uSoftMaskFromCanvas * vec4(aPosition, 1)).xy;
#endif
}

#pragma fragment
void main()
{
    fragColor = vColor;
#ifdef ONE_TEXTURE
    if (vSlot == 0)
        fragColor *= texture(_MainTex, vUv);
#endif
#ifdef TWO_TEXTURES
    if (vSlot == 1)
        fragColor *= texture(_Texture1, vUv);
#endif
#ifdef THREE_TEXTURES
    if (vSlot == 2)
        fragColor *= texture(_Texture2, vUv);
#endif
#ifdef FOUR_TEXTURES
    if (vSlot == 3)
        fragColor *= texture(_Texture3, vUv);
#endif
#ifdef SOFT_MASK
    vec2 inside = step(vec2(0), vMaskPlace) * step(vMaskPlace, vec2(1));
    fragColor.a *= texture(_SoftMask, uSoftMaskUv.xy + vMaskPlace * uSoftMaskUv.zw).a * inside.x * inside.y;
#endif
}
