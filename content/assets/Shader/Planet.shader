// A sphere of radius 1 under the scene's first directional light: the ground with its clouds, then the air around it.
// _Masks holds the clouds in red, the gloss in green and what glows in blue.
#pragma shader Space/Planet
#pragma queue transparent
#pragma texture _MainTex gray
#pragma texture _Masks black
#pragma color _AirColor 0.35 0.7 1 1
#pragma float _AirDepth 0.22
#pragma color _GlowColor 0 0 0 1
#pragma float _GlowByDay 0

#pragma pass Ground
#pragma fragment
void main()
{
    vec3 normal = normalize(vNormal);
    vec3 sun = uLightPlaces[0].xyz;
    float day = smoothstep(-0.15, 0.85, dot(normal, sun));

    // The bias keeps the ground sharp where it curves away.
    vec3 masks = texture(_Masks, vUv, -1).rgb;
    vec3 surface = mix(texture(_MainTex, vUv, -1).rgb, vec3(1), masks.r * 0.92);
    float glint = pow(max(dot(normal, normalize(sun + normalize(uCameraPosition - vWorldPosition))), 0), 60);
    float glow = masks.b * max(_GlowByDay, smoothstep(0.25, 0.0, day));

    vec3 color = surface * (uAmbient + uLightColors[0].rgb * day);
    color += (1 - masks.r) * (0.3 * glint * masks.g * day + _GlowColor.rgb * glow + 0.3 * glow * glow * glow);
    fragColor = vec4(color, 1);
}

#pragma pass Air
#pragma blend premultiplied
#pragma depth test

#pragma vertex
void main()
{
    placeVertex(aPosition * (1.01 + _AirDepth), vec4(1, 1, 0, 0));
}

#pragma fragment
void main()
{
    // Where the line of sight passes the centre most closely, in radii.
    vec3 sight = normalize(vWorldPosition - uCameraPosition);
    vec3 eye = (uCameraPosition - uModel[3].xyz) / length(uModel[0].xyz);
    vec3 closest = eye - sight * dot(eye, sight);
    float miss = length(closest);
    vec3 normal = normalize(closest - sight * sqrt(max(1 - miss * miss, 0)));
    float day = smoothstep(-0.45, 0.7, dot(normal, uLightPlaces[0].xyz));

    // The air is opaque for a pixel or two at the limb, which hides the steps of the ground's edge.
    float height = max(abs(miss - 0.998) - 0.6 * fwidth(miss), 0) / _AirDepth;
    float rim = exp(-7 * height);
    float haze = miss < 1 ? exp(-0.9 * height) : pow(max(1 - height, 0), 2.5);
    float density = mix(0.5 * haze, 1, rim);
    vec3 color = _AirColor.rgb * (0.14 + 0.86 * day) + 0.3 * rim * day;
    fragColor = vec4(color * density, density * mix(0.5, 1, rim));
}
