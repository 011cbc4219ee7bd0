#pragma shader Engine/Lit
#pragma texture _MainTex white
#pragma color _Color 1 1 1 1
#pragma color _EmissionColor 0 0 0 1
#pragma float _Glossiness 0

#pragma fragment
void main()
{
    vec3 surface = (texture(_MainTex, vUv) * _Color * vColor).rgb;
    vec3 lit = surface * lighting(vWorldPosition, normalize(vNormal)) + _EmissionColor.rgb;
    lit = mix(lit, reflection(vWorldPosition, normalize(vNormal)), _Glossiness);
    fragColor = vec4(fogged(lit, vWorldPosition), 1);
}
