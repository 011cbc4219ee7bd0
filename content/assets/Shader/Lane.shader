// A line renderer's ribbon as a thread of light, with pulses that run away from the world's origin.
#pragma shader Space/Lane
#pragma queue 1200
#pragma blend additive
#pragma cull off
#pragma depth off

#pragma fragment
void main()
{
    float offCentre = abs(2 * vUv.y - 1);
    float thread = smoothstep(0.3, 0.0, offCentre) + 0.25 * (1 - offCentre);
    float pulse = pow(fract(length(vWorldPosition.xz) / 14 - uTime / 4), 5);
    fragColor = vec4(vColor.rgb, vColor.a * thread * (0.4 + 0.6 * pulse));
}
