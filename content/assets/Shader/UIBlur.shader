// The picture behind a pop-up, blurred across and then up by "_BlurSize" texels; the toolkit's screenshot runs the
// passes in turn. Drawn as an image, it runs both once more.
#pragma shader UI/Blur
#pragma queue transparent
#pragma blend off
#pragma cull off
#pragma depth off
#pragma texture _MainTex black
#pragma float _BlurSize 1

vec4 blurAlong(vec2 step)
{
    vec4 sum = texture(_MainTex, vUv) * 0.2270270270;
    sum += (texture(_MainTex, vUv + step * 1.3846153846) + texture(_MainTex, vUv - step * 1.3846153846)) * 0.3162162162;
    sum += (texture(_MainTex, vUv + step * 3.2307692308) + texture(_MainTex, vUv - step * 3.2307692308)) * 0.0702702703;
    return sum;
}

#pragma pass Across
#pragma fragment
void main()
{
    fragColor = blurAlong(vec2(_BlurSize / float(textureSize(_MainTex, 0).x), 0)) * vColor;
}

#pragma pass Up
#pragma fragment
void main()
{
    fragColor = blurAlong(vec2(0, _BlurSize / float(textureSize(_MainTex, 0).y))) * vColor;
}
