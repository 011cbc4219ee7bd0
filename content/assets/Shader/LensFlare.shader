// The quads of a lens flare, laid one unit in front of the camera: light added over the picture, tinted by the
// vertex colours, whose alpha carries the fade. Front faces run clockwise, as the flare's quads do on the screen.
#pragma shader Effects/LensFlare
#pragma queue 4000
#pragma blend additive
#pragma cull back
#pragma depth off
#pragma texture _BaseMap white

#pragma fragment
void main()
{
    fragColor = texture(_BaseMap, vUv) * vColor;
}
