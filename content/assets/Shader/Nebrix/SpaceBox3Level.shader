// The backdrop's sky: on each face the sky, the nebula and the stars, added. Each pass draws one face, so that a
// program needs only that face's three textures. A face left unset reads black.
#pragma shader Nebrix/SpaceBox3Level
#pragma queue background
#pragma cull off
#pragma depth off

#pragma vertex
void main() { placeSky(); }

#pragma fragment
vec4 layered(sampler2D sky, sampler2D nebula, sampler2D stars)
{
    return vec4(texture(sky, vUv).rgb + texture(nebula, vUv).rgb + texture(stars, vUv).rgb, 1);
}

#pragma pass Front
#pragma texture _FrontSky black
#pragma texture _FrontNebula black
#pragma texture _FrontStarfield black
#pragma fragment
void main() { fragColor = layered(_FrontSky, _FrontNebula, _FrontStarfield); }

#pragma pass Back
#pragma texture _BackSky black
#pragma texture _BackNebula black
#pragma texture _BackStarfield black
#pragma fragment
void main() { fragColor = layered(_BackSky, _BackNebula, _BackStarfield); }

#pragma pass Left
#pragma texture _LeftSky black
#pragma texture _LeftNebula black
#pragma texture _LeftStarfield black
#pragma fragment
void main() { fragColor = layered(_LeftSky, _LeftNebula, _LeftStarfield); }

#pragma pass Right
#pragma texture _RightSky black
#pragma texture _RightNebula black
#pragma texture _RightStarfield black
#pragma fragment
void main() { fragColor = layered(_RightSky, _RightNebula, _RightStarfield); }

#pragma pass Up
#pragma texture _UpSky black
#pragma texture _UpNebula black
#pragma texture _UpStarfield black
#pragma fragment
void main() { fragColor = layered(_UpSky, _UpNebula, _UpStarfield); }

#pragma pass Down
#pragma texture _DownSky black
#pragma texture _DownNebula black
#pragma texture _DownNStarfield black
#pragma fragment
void main() { fragColor = layered(_DownSky, _DownNebula, _DownNStarfield); }
