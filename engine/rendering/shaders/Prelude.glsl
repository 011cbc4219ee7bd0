// Stands before every shader's own text. Whatever a shader does not use costs nothing.

#ifndef INSTANCING
uniform mat4 uModel;
#endif
uniform mat4 uView;
uniform mat4 uViewProjection;
uniform vec3 uCameraPosition;
uniform vec2 uTargetSize; // in pixels
uniform float uTime;      // scaled seconds
uniform vec4 uTint;       // a sprite renderer's colour

#ifdef VERTEX
#define varying out
#else
#define varying in
#endif

varying vec2 vUv;
varying vec2 vUv2;
varying vec4 vColor;
varying vec3 vWorldPosition;
varying vec3 vNormal;

// Which pose of an instanced batch is being drawn, for arrays of per-instance values; 0 outside a batch.
flat varying int vInstanceId;

#ifdef INSTANCING
// A batch carries each pose as an attribute. The fragment stage sees it when the vertex stage is the usual one.
flat varying mat4 vInstanceModel;
#endif

vec2 place(vec2 uv, vec4 placement) { return uv * placement.xy + placement.zw; }

#ifdef VERTEX

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec2 aUv;
layout(location = 4) in vec2 aUv2;
#ifdef INSTANCING
layout(location = 5) in mat4 aInstanceModel;
layout(location = 9) in int aInstancePlace; // in the batch as given: its draws may take the poses in another order
#define uModel aInstanceModel
#endif

// The whole of the usual vertex stage.
void placeVertex(vec3 position, vec4 placement)
{
#ifdef INSTANCING
    vInstanceModel = aInstanceModel;
    vInstanceId = aInstancePlace;
#else
    vInstanceId = 0;
#endif
    vec4 world = uModel * vec4(position, 1);
    gl_Position = uViewProjection * world;
    vWorldPosition = world.xyz;
    vUv = place(aUv, placement);
    vUv2 = aUv2;
    vColor = aColor * uTint;

    // The cofactors keep normals upright under any scale, and need no inverse.
    mat3 axes = mat3(uModel);
    mat3 cofactors = mat3(cross(axes[1], axes[2]), cross(axes[2], axes[0]), cross(axes[0], axes[1]));
    vNormal = cofactors * aNormal * sign(dot(axes[0], cofactors[0]));
}

// The vertex stage of a sky box: the cube round the camera, at the far plane. vWorldPosition is the direction.
void placeSky()
{
    vec4 clip = uViewProjection * vec4(uCameraPosition + aPosition, 1);
    gl_Position = clip.xyww;
    vWorldPosition = aPosition;
    vNormal = aNormal;
    vUv = aUv;
    vColor = vec4(1);
}

#else

#ifdef INSTANCING
#define uModel vInstanceModel
#endif

out vec4 fragColor;

uniform vec3 uAmbient;        // from the sky, or from everywhere
uniform vec3 uAmbientEquator; // from the side
uniform vec3 uAmbientGround;  // from below
uniform vec4 uFog;            // mode (0 for none, 1 linear, 2 exponential, 3 squared), density, start and end
uniform vec4 uFogColor;
uniform int uLightCount;
uniform vec4 uLightPlaces[8]; // towards a directional light and 0, or a point light's place and 1 / range
uniform vec4 uLightColors[8];
uniform vec4 uLightmapPlacement; // zero without a lightmap
uniform sampler2D uLightmap;
uniform sampler2D uLightmapDirection;
uniform float uReflectionMode; // 0 for the sky's colour, 1 for uReflectionMap all round, 2 for its six faces
uniform sampler2D uReflectionMap;

// The diffuse light that reaches a surface. A lightmap takes the place of the ambient colour.
vec3 lighting(vec3 position, vec3 normal)
{
    vec3 light = mix(uAmbientEquator, normal.y > 0 ? uAmbient : uAmbientGround, abs(normal.y));
    if (uLightmapPlacement != vec4(0))
    {
        vec2 uv = place(vUv2, uLightmapPlacement);
        vec4 direction = textureLod(uLightmapDirection, uv, 0);
        light = textureLod(uLightmap, uv, 0).rgb * (dot(normal, direction.xyz - 0.5) + 0.5) / max(direction.w, 0.01);
    }
    for (int i = 0; i < uLightCount; i++)
    {
        vec4 source = uLightPlaces[i];
        vec3 toLight = source.w > 0 ? source.xyz - position : source.xyz;
        float reach = max(1 - dot(toLight, toLight) * source.w * source.w, 0);
        light += uLightColors[i].rgb * max(dot(normal, normalize(toLight)), 0) * reach * reach;
    }
    return light;
}

// A reflection probe's picture: faces towards +x, -x, +y, -y, +z and -z, three across and two up, each as a camera
// at the probe sees it looking that way, with its up along y, or for the faces up and down along -z and +z.
vec3 reflectionFace(vec3 ray)
{
    vec3 a = abs(ray);
    float face;
    vec2 uv;
    if (a.x >= a.y && a.x >= a.z)
    {
        face = ray.x > 0 ? 0 : 1;
        uv = vec2(ray.x > 0 ? -ray.z : ray.z, ray.y) / a.x;
    }
    else if (a.y >= a.z)
    {
        face = ray.y > 0 ? 2 : 3;
        uv = vec2(ray.x, ray.y > 0 ? -ray.z : ray.z) / a.y;
    }
    else
    {
        face = ray.z > 0 ? 4 : 5;
        uv = vec2(ray.z > 0 ? ray.x : -ray.x, ray.y) / a.z;
    }
    vec2 cell = vec2(mod(face, 3), floor(face / 3));
    // Kept off the edges, so that no face bleeds into the next.
    return textureLod(uReflectionMap, (cell + clamp(uv * 0.5 + 0.5, 0.01, 0.99)) / vec2(3, 2), 0).rgb;
}

// What a mirror at the position shows the camera.
vec3 reflection(vec3 position, vec3 normal)
{
    if (uReflectionMode == 0)
        return uAmbient;
    vec3 ray = reflect(normalize(position - uCameraPosition), normal);
    if (uReflectionMode == 2)
        return reflectionFace(ray);
    vec2 uv = vec2(atan(ray.x, ray.z) / 6.2831853 + 0.5, asin(clamp(ray.y, -1, 1)) / 3.1415927 + 0.5);
    return textureLod(uReflectionMap, uv, 0).rgb;
}

// Blends a colour into the fog by its distance from the camera.
vec3 fogged(vec3 color, vec3 position)
{
    float distance = length(position - uCameraPosition);
    float clear = uFog.x == 1 ? (uFog.w - distance) / max(uFog.w - uFog.z, 1e-5)
        : uFog.x == 2 ? exp(-uFog.y * distance)
        : exp(-uFog.y * uFog.y * distance * distance);
    return uFog.x == 0 ? color : mix(uFogColor.rgb, color, clamp(clear, 0, 1));
}

#endif
