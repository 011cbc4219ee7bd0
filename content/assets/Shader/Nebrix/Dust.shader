// The dust round the space camera: soft specks in the particles' colours, which carry their fading.
#pragma shader Nebrix/Dust
#pragma queue transparent
#pragma blend additive
#pragma cull off
#pragma depth test
#pragma color _Color 1 1 1 1

#pragma fragment
void main()
{
    float speck = smoothstep(1, 0, length(vUv - 0.5) * 2);
    fragColor = vec4(vColor.rgb * _Color.rgb, vColor.a * speck * speck);
}
