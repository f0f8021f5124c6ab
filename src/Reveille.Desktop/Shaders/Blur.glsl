// One direction of a bell-shaped blur.

VARYING vec2 at;

#ifdef VERTEX
layout(location = 0) in vec2 corner;

void main()
{
    at = corner * 0.5 + 0.5;
    gl_Position = vec4(corner, 0.0, 1.0);
}
#endif

#ifdef FRAGMENT
uniform sampler2D source;
uniform vec2 stride;

out vec4 result;

float pair(float steps)
{
    return texture(source, at + stride * steps).r + texture(source, at - stride * steps).r;
}

void main()
{
    result = vec4(0.2 * texture(source, at).r + 0.17 * pair(1.0) + 0.12 * pair(2.0) + 0.07 * pair(3.0) + 0.04 * pair(4.0));
}
#endif
