// Bends a camera's picture, given as _MainTex, in slow crossing waves, and hazes it with _Color by _Opacity.
// _RefractionFactor is how far the waves push the picture, in 25ths of its size; _Speed is their pace, and the tile
// factors add waves across and along. The waves bend the vertices of the mesh it is drawn with, so a fine grid
// bends the picture smoothly at the cost of a plain copy; a single quad does not bend it.
#pragma shader Effects/Distorsion
#pragma texture _MainTex black
#pragma float _RefractionFactor 0
#pragma float _Opacity 0
#pragma float _Speed 0.5
#pragma float _U_TileAnimFactor 0
#pragma float _V_TileAnimFactor 0
#pragma color _Color 0.55 0.75 1 1

#pragma vertex
void main()
{
    placeVertex(aPosition, MAIN_PLACEMENT);
    vec2 waves = vec2(3) + 6 * vec2(_U_TileAnimFactor, _V_TileAnimFactor);
    float phase = uTime * _Speed * 6.2831853;
    vec2 push = sin(vec2(vUv.y * waves.y, vUv.x * waves.x) * 6.2831853 + vec2(phase, phase * 0.7 + 1.5707963));
    vUv += push * _RefractionFactor * 0.04;
}

#pragma fragment
void main()
{
    vec3 color = texture(_MainTex, vUv).rgb;
    fragColor = vec4(color + _Color.rgb * (0.5 * _Opacity), 1);
}
