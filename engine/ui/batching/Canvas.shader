#pragma shader Engine/Canvas
#pragma queue transparent
#pragma blend alpha
#pragma cull off
#pragma depth test
#pragma texture _MainTex white
#pragma texture _Texture1 white
#pragma texture _Texture2 white
#pragma texture _Texture3 white
#pragma texture _SoftMaskTex white
#pragma vector _SoftMaskArea 0 0 0 0

// A software rasteriser pays for every branch, taken or not, so a draw switches on only as many as it needs.
#pragma keywords ONE_TEXTURE TWO_TEXTURES THREE_TEXTURES FOUR_TEXTURES SOFT_MASK

// Which texture a quad samples; below zero, none.
flat varying int vSlot;

#ifdef SOFT_MASK
// Where the fragment lies within the mask's rectangle, from 0 to 1.
varying vec2 vMaskPoint;
#endif

#pragma vertex
void main()
{
    gl_Position = uViewProjection * (uModel * vec4(aPosition, 1));
    vUv = aUv;
    vColor = aColor;
    vSlot = int(aUv2.x);
#ifdef SOFT_MASK
    vMaskPoint = (aPosition.xy - _SoftMaskArea.xy) * _SoftMaskArea.zw;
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
    vec2 inside = step(vec2(0), vMaskPoint) * step(vMaskPoint, vec2(1));
    vec2 uv = _SoftMaskTex_Placement.zw + vMaskPoint * _SoftMaskTex_Placement.xy;
    fragColor.a *= texture(_SoftMaskTex, uv).a * inside.x * inside.y;
#endif
}
