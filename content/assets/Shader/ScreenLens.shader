// A lens that shows the main camera's picture as it was before the lens: magnified about its own middle (a _Magnify
// below 1 shows more than lies behind it), tinted and ringed. It samples the picture that the full-screen pass publishes as _FullScreenTexture.
#pragma shader Effects/ScreenLens
#pragma queue transparent
#pragma blend alpha
#pragma depth off
#pragma cull off
#pragma color _Color 0.6 1 0.8 1
#pragma float _Magnify 2

#pragma fragment
uniform sampler2D _FullScreenTexture;

void main()
{
    vec2 offset = vUv - 0.5;
    float radius = length(offset) * 2;
    if (radius > 1)
        discard;
    // The lens's size in pixels, from how fast its coordinates change across the screen.
    vec2 size = 1 / max(abs(vec2(dFdx(vUv.x), dFdy(vUv.y))), vec2(1e-5));
    vec2 seenAt = gl_FragCoord.xy - offset * size * (1 - 1 / max(_Magnify, 0.01));
    vec3 seen = texture(_FullScreenTexture, seenAt / uTargetSize).rgb;
    float ring = smoothstep(0.86, 0.93, radius);
    fragColor = vec4(mix(seen * _Color.rgb, _Color.rgb, ring), 1);
}
