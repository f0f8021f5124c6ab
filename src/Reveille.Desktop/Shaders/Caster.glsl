// Shapes without their colours. PLAIN writes depth for the sun's shadows; HEIGHT writes how tall things stand.

#ifdef HEIGHT
VARYING float height;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;

uniform mat4 toClip;

void main()
{
#ifdef HEIGHT
    height = position.y;
#endif
    gl_Position = toClip * vec4(position, 1.0);
}
#endif

#ifdef FRAGMENT
#ifdef HEIGHT
uniform float tallestOccluder;

out vec4 result;

void main()
{
    // What is high overhead, such as a crown or an arch, lets light in from the sides.
    result = vec4(min(height / tallestOccluder, 1.0) * clamp(1.9 - 0.28 * height, 0.4, 1.0));
}
#else
void main()
{
}
#endif
#endif
