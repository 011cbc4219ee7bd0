// Covers the screen with the middle of a picture, which drifts a little as the camera moves. Give it the plane, as a
// child of the camera, so that it is always in view.
#pragma shader Space/Sky
#pragma queue background
#pragma cull off
#pragma depth off
#pragma texture _MainTex black
#pragma color _Color 1 1 1 1
#pragma float _Parallax 0.0012

#pragma vertex
void main()
{
    const float shownHeight = 0.87;
    const float pictureAspect = 0.75;
    vec2 shown = shownHeight * vec2(uTargetSize.x / uTargetSize.y / pictureAspect, 1);
    shown /= max(shown.x / shownHeight, 1);

    gl_Position = vec4(aPosition.xz, 0, 1);
    vUv = 0.5 + 0.5 * shown * aPosition.xz + _Parallax * (uCameraPosition.xz - vec2(0, -85));
}

#pragma fragment
void main()
{
    fragColor = texture(_MainTex, vUv) * _Color;
}
