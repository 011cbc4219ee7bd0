// A ship seen as a hologram under scan. _ObjectMatrix takes the ship's own space into the space of a rotating scan
// object; the scan is the band about that object's y = 0 plane, so it sweeps as the object turns. With
// _ScanLineOrNoise at 1 the band shows, at 0 a drifting noise in its place.
#pragma shader Effects/ShipScan
#pragma queue transparent
#pragma blend additive
#pragma depth test
#pragma cull off
#pragma color _TintColor 0.3 0.9 1 1
#pragma vector _NoiseScale 1 1 1 0
#pragma vector _NoiseSpeed 1 1 0 0
#pragma float _NoiseSize 0.5
#pragma float _NoiseSharp 0.5
#pragma float _ScanLineRange 0
#pragma float _LineStrength 1
#pragma float _ScanLineOrNoise 1
#pragma vector _MaskOffsetSpeed 0 0 0 0

uniform mat4 _ObjectMatrix;
varying vec3 vScan;

#pragma vertex
void main()
{
    placeVertex(aPosition, MAIN_PLACEMENT);
    vScan = (_ObjectMatrix * vec4(aPosition, 1)).xyz;
}

#pragma fragment
float hash(vec3 p)
{
    return fract(sin(dot(floor(p), vec3(12.9898, 78.233, 37.719))) * 43758.5453);
}

void main()
{
    float rim = 1 - abs(dot(normalize(vNormal), normalize(uCameraPosition - vWorldPosition)));
    vec3 drift = vec3(_NoiseSpeed.xy + _MaskOffsetSpeed.xy, 0) * uTime;
    float noise = smoothstep(_NoiseSize - _NoiseSharp * 0.5, _NoiseSize + 0.01, hash(vScan * _NoiseScale.xyz * 8 + drift));
    float band = 1 - smoothstep(0, _ScanLineRange + 0.05, abs(vScan.y));
    float scan = _ScanLineOrNoise > 0.5 ? band : noise;
    fragColor = vec4(_TintColor.rgb * (0.12 + 0.5 * rim * rim + scan * _LineStrength), _TintColor.a);
}
