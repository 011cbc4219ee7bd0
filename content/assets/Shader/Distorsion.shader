// Bends a camera's picture, given as _MainTex, in slow crossing waves, and hazes it with _Color by _Opacity.
// _RefractionFactor is how far the waves push the picture, in 25ths of its size; _Speed is their pace, and the tile
// factors add waves across and along.
#pragma shader Effects/Distorsion
#pragma texture _MainTex black
#pragma float _RefractionFactor 0
#pragma float _Opacity 0
#pragma float _Speed 0.5
#pragma float _U_TileAnimFactor 0
#pragma float _V_TileAnimFactor 0
#pragma color _Color 0.55 0.75 1 1

#pragma fragment
// A smoothed triangle wave from -1 to 1 with a period of 1: near a sine, at a fraction of its cost in software.
vec2 wave(vec2 x)
{
    vec2 t = abs(fract(x) - 0.5) * 2;
    return (t * t * (3 - 2 * t)) * 2 - 1;
}

void main()
{
    vec2 waves = vec2(3) + 6 * vec2(_U_TileAnimFactor, _V_TileAnimFactor);
    float phase = uTime * _Speed;
    vec2 push = wave(vec2(vUv.y * waves.y, vUv.x * waves.x) + vec2(phase, phase * 0.7 + 0.25));
    vec3 color = texture(_MainTex, vUv + push * _RefractionFactor * 0.04).rgb;
    fragColor = vec4(color + _Color.rgb * (0.5 * _Opacity), 1);
}
