// A line-drawn beam: _MainTex, scrolled and tiled along the beam, with a bright core across it.
#pragma shader Effects/Beam
#pragma queue transparent
#pragma blend additive
#pragma depth test
#pragma cull off
#pragma texture _MainTex white
#pragma color _Color 1 0.45 0.25 1

#pragma fragment
void main()
{
    float across = 1 - abs(vUv.y * 2 - 1);
    float pulse = 0.55 + 0.45 * sin(vUv.x * 6.2831853);
    vec3 texel = texture(_MainTex, vUv).rgb;
    fragColor = vec4(_Color.rgb * texel * across * across * pulse * vColor.rgb * 2, 1);
}
