// Software OpenGL pays dearly for each pixel, so whatever may vary linearly is worked out here.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec2 uv;
layout(location = 4) in vec3 firstOffset;
layout(location = 5) in vec3 firstNormalOffset;
layout(location = 6) in vec3 secondOffset;
layout(location = 7) in vec3 secondNormalOffset;

uniform mat4 toWorld;
uniform mat4 normalToWorld;
uniform mat4 toClip;
uniform vec4 eye;
uniform vec4 blend;
uniform vec4 tint;
uniform vec4 tilingAndOffset;
uniform vec4 fogRange; // the depth where it starts, and its growth per unit

out vec4 paint;
centroid out vec4 normalAndFacing;
out vec2 place;
out float fog;

void main()
{
    vec3 point = position;
    vec3 outwards = normal;
#ifdef MORPHED
    point += firstOffset * blend.x + secondOffset * blend.y;
    outwards += firstNormalOffset * blend.x + secondNormalOffset * blend.y;
#endif
    vec4 world = toWorld * vec4(point, 1.0);
    gl_Position = toClip * world;

    outwards = normalize(mat3(normalToWorld) * outwards);
    normalAndFacing = vec4(outwards, dot(outwards, normalize(eye.xyz - world.xyz)));
    paint = colour * tint;
    place = uv * tilingAndOffset.xy + tilingAndOffset.zw;
    fog = (gl_Position.w - fogRange.x) * fogRange.y;
}
