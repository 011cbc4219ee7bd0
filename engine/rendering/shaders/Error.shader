// Stands in for a material that is missing or whose shader does not compile.
#pragma shader Engine/Error
#pragma cull off

#pragma fragment
void main()
{
    fragColor = vec4(1, 0, 1, 1);
}
