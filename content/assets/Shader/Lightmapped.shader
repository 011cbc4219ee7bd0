// A surface lit by its baked lightmap, which the lightmap components install and bind, with the scene's lights
// added; without a lightmap, by the ambient light.
#pragma shader Effects/Lightmapped
#pragma texture _MainTex white
#pragma color _Color 1 1 1 1

#pragma fragment
void main()
{
    vec3 surface = (texture(_MainTex, vUv) * _Color * vColor).rgb;
    fragColor = vec4(fogged(surface * lighting(vWorldPosition, normalize(vNormal)), vWorldPosition), 1);
}
