// The light that a lamp throws on the ground: a round pool, or a room's rectangle with a narrow soft edge.

VARYING vec4 shape; // position from -1 to 1, then a rectangle's half size or zero for a pool
VARYING vec3 tint;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 cornerAndExtent;
layout(location = 2) in vec3 color;

uniform mat4 toClip;

void main()
{
    shape = cornerAndExtent;
    tint = color;
    gl_Position = vec4((toClip * vec4(position, 1.0)).xy, 0.0, 1.0);
}
#endif

#ifdef FRAGMENT
out vec4 result;

void main()
{
    float pool = 1.0 - smoothstep(0.1, 1.0, length(shape.xy));
    vec2 edge = clamp((1.0 - abs(shape.xy)) * shape.zw * 4.0, 0.0, 1.0);
    float room = edge.x * edge.y * (1.0 - 0.2 * dot(shape.xy, shape.xy));
    result = vec4(tint * (shape.z > 0.0 ? room : pool * sqrt(pool)), 0.0);
}
#endif
