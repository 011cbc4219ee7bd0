// Streaks of a warp tunnel that race along the mesh's v coordinate at _WarpSpeed; at rest they stand still.
#pragma shader Effects/Warp
#pragma queue transparent
#pragma blend additive
#pragma depth test
#pragma cull off
#pragma texture _MainTex white
#pragma color _Color 0.5 0.8 1 1
#pragma float _WarpSpeed 0

#pragma fragment
void main()
{
    float lane = floor(vUv.x * 48);
    float offset = fract(sin(lane * 91.7) * 437.5);
    float streak = fract(vUv.y * 3 + offset - uTime * _WarpSpeed * 0.1);
    float glow = smoothstep(0.75, 1, streak) * smoothstep(0, 0.3, abs(_WarpSpeed) * 0.05 + 0.2);
    fragColor = vec4(_Color.rgb * glow * texture(_MainTex, vUv).rgb, 1);
}
