// One direction of a bell-shaped blur, of alpha alone.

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
    return texture(source, at + stride * steps).a + texture(source, at - stride * steps).a;
}

void main()
{
    float mean = 0.2 * texture(source, at).a + 0.25 * pair(1.3) + 0.15 * pair(3.1);
    result = vec4(0.0, 0.0, 0.0, mean);
}
#endif
