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
// Four bilinear taps a texel from the middle average a block of sixteen texels.
vec3 box(vec2 uv, float spread)
{
    vec4 d = _SourceTexel.xyxy * vec4(-spread, -spread, spread, spread);
    return 0.25 * (texture(_MainTex, uv + d.xy).rgb + texture(_MainTex, uv + d.zy).rgb
        + texture(_MainTex, uv + d.xw).rgb + texture(_MainTex, uv + d.zw).rgb);
}

#pragma pass Prefilter
#pragma fragment
// What of a colour passes the threshold, fading in over the knee below it.
vec3 bright(vec3 color)
{
    float brightness = max(color.r, max(color.g, color.b));
    float knee = max(_Threshold * _SoftKnee, 1e-4);
    float soft = clamp(brightness - _Threshold + knee, 0, 2 * knee);
    soft = soft * soft / (4 * knee);
    return color * max(soft, brightness - _Threshold) / max(brightness, 1e-4);
}

// Each tap is thresholded on its own, so that a bright speck is not lost among the dark around it.
void main()
{
    vec4 d = _SourceTexel.xyxy * vec4(-1, -1, 1, 1);
    vec3 sum = bright(texture(_MainTex, vUv + d.xy).rgb) + bright(texture(_MainTex, vUv + d.zy).rgb)
        + bright(texture(_MainTex, vUv + d.xw).rgb) + bright(texture(_MainTex, vUv + d.zw).rgb);
    fragColor = vec4(sum * 0.25, 1);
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
    fragColor = vec4(texture(_MainTex, vUv).rgb, _Scatter);
}

#pragma pass Composite
#pragma blend additive
#pragma fragment
void main()
{
    fragColor = vec4(texture(_MainTex, vUv).rgb * _Intensity * _Color.rgb, 1);
}
