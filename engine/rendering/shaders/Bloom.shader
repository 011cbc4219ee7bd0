// The steps of bloom. Each reads _MainTex, whose texel size is in _SourceTexel (1 / width, 1 / height).
#pragma shader Engine/Bloom
#pragma texture _MainTex black
#pragma vector _SourceTexel 0 0 0 0
#pragma float _Threshold 0.6
#pragma float _SoftKnee 0.5
#pragma float _Scatter 0.7
#pragma float _Intensity 1
#pragma color _Color 1 1 1 1

#pragma fragment
// Four bilinear taps between texels average a block of sixteen.
vec3 box(vec2 uv, float spread)
{
    vec4 d = _SourceTexel.xyxy * vec4(-spread, -spread, spread, spread);
    return 0.25 * (texture(_MainTex, uv + d.xy).rgb + texture(_MainTex, uv + d.zy).rgb
        + texture(_MainTex, uv + d.xw).rgb + texture(_MainTex, uv + d.zw).rgb);
}

#pragma pass Prefilter
#pragma fragment
void main()
{
    vec3 color = box(vUv, 1);
    float brightness = max(color.r, max(color.g, color.b));
    float knee = max(_Threshold * _SoftKnee, 1e-4);
    float soft = clamp(brightness - _Threshold + knee, 0, 2 * knee);
    soft = soft * soft / (4 * knee);
    fragColor = vec4(color * max(soft, brightness - _Threshold) / max(brightness, 1e-4), 1);
}

#pragma pass Down
#pragma fragment
void main()
{
    fragColor = vec4(box(vUv, 1), 1);
}

// Adds a part of the smaller level onto the larger, so the glow reaches as far as the smallest.
#pragma pass Up
#pragma blend additive
#pragma fragment
void main()
{
    fragColor = vec4(box(vUv, 0.5), _Scatter);
}

#pragma pass Composite
#pragma blend additive
#pragma fragment
void main()
{
    fragColor = vec4(box(vUv, 0.5) * _Intensity * _Color.rgb, 1);
}
