// The star map's range rings and bearings, on the plane about the world's origin.
#pragma shader Space/Chart
#pragma queue 1100
#pragma blend additive
#pragma depth off
#pragma color _Color 0.31 0.85 1 0.17
#pragma float _Spacing 10
#pragma float _Reach 56

#pragma fragment
// 1 on a line about a pixel wide where the value is 0.
float line(float value, float perPixel)
{
    return max(1 - abs(value) / perPixel, 0);
}

void main()
{
    vec2 place = vWorldPosition.xz;
    float range = length(place) / _Spacing;
    float rings = line(range - round(range), 1.1 * fwidth(range));
    vec4 offAxis = abs(vec4(place, (place.x + place.y) * 0.707, (place.x - place.y) * 0.707));
    float bearings = line(min(min(offAxis.x, offAxis.y), min(offAxis.z, offAxis.w)), 1.1 * fwidth(place.x));
    float fade = smoothstep(_Reach, 0.4 * _Reach, length(place));
    fragColor = vec4(_Color.rgb, _Color.a * fade * max(rings, 0.5 * bearings));
}
