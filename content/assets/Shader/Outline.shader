// A lit body with a flat outline round it: the back faces pushed out along the normals by _OutlineWidth, in world
// units. Meshes with hard edges want their normals averaged first, or the outline splits at the corners.
#pragma shader Effects/Outline
#pragma texture _MainTex white
#pragma color _Color 1 1 1 1
#pragma color _OutlineColor 1 1 1 1
#pragma float _OutlineWidth 0

#pragma pass Outline
#pragma cull front
#pragma vertex
void main()
{
    placeVertex(aPosition, MAIN_PLACEMENT);
    vec3 pushed = vWorldPosition + normalize(vNormal) * _OutlineWidth;
    gl_Position = uViewProjection * vec4(pushed, 1);
}

#pragma fragment
void main()
{
    fragColor = vec4(_OutlineColor.rgb, 1);
}

#pragma pass Body
#pragma fragment
void main()
{
    vec3 surface = (texture(_MainTex, vUv) * _Color).rgb;
    fragColor = vec4(surface * lighting(vWorldPosition, normalize(vNormal)), 1);
}
