// Particles that a scroll view can cut to its rectangle: with "_UseClipRect" at 1 nothing shows outside "_ClipRect",
// the view's lower left and upper right corners in world space.
#pragma shader Effects/ParticleClip
#pragma queue transparent
#pragma blend additive
#pragma cull off
#pragma depth test
#pragma texture _MainTex white
#pragma color _Color 1 1 1 1
#pragma float _UseClipRect 0
#pragma vector _ClipRect -100000 -100000 100000 100000

#pragma fragment
void main()
{
    vec2 inside = step(_ClipRect.xy, vWorldPosition.xy) * step(vWorldPosition.xy, _ClipRect.zw);
    float kept = _UseClipRect == 1 ? inside.x * inside.y : 1;
    fragColor = texture(_MainTex, vUv) * _Color * vColor * kept;
}
