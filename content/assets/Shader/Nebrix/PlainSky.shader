// A sky of six pictures, one a face, such as the faces that a backdrop was baked into.
#pragma shader Nebrix/PlainSky
#pragma queue background
#pragma cull off
#pragma depth off
#pragma color _Tint 1 1 1 1

#pragma vertex
void main() { placeSky(); }

#pragma pass Front
#pragma texture _Front black
#pragma fragment
void main() { fragColor = vec4(texture(_Front, vUv).rgb * _Tint.rgb, 1); }

#pragma pass Back
#pragma texture _Back black
#pragma fragment
void main() { fragColor = vec4(texture(_Back, vUv).rgb * _Tint.rgb, 1); }

#pragma pass Left
#pragma texture _Left black
#pragma fragment
void main() { fragColor = vec4(texture(_Left, vUv).rgb * _Tint.rgb, 1); }

#pragma pass Right
#pragma texture _Right black
#pragma fragment
void main() { fragColor = vec4(texture(_Right, vUv).rgb * _Tint.rgb, 1); }

#pragma pass Up
#pragma texture _Up black
#pragma fragment
void main() { fragColor = vec4(texture(_Up, vUv).rgb * _Tint.rgb, 1); }

#pragma pass Down
#pragma texture _Down black
#pragma fragment
void main() { fragColor = vec4(texture(_Down, vUv).rgb * _Tint.rgb, 1); }
