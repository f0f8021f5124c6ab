// The interface: tinted triangles out of one atlas, each clipped to a rectangle of its own.

VARYING vec2 uv;
flat VARYING vec4 color;
uniform sampler2D atlas;

#ifdef VERTEX
layout(location = 0) in vec3 pixel;
layout(location = 1) in vec2 texel;
layout(location = 2) in vec4 tint;
layout(location = 3) in vec4 clip;

uniform vec2 screen;

out float gl_ClipDistance[4];

void main()
{
    gl_Position = vec4(2.0 * pixel.x / screen.x - 1.0, 1.0 - 2.0 * pixel.y / screen.y, pixel.z, 1.0);
    gl_ClipDistance[0] = pixel.x - clip.x;
    gl_ClipDistance[1] = pixel.y - clip.y;
    gl_ClipDistance[2] = clip.z - pixel.x;
    gl_ClipDistance[3] = clip.w - pixel.y;
    uv = texel / vec2(textureSize(atlas, 0));
    color = tint;
}
#endif

#ifdef FRAGMENT
out vec4 result;

void main()
{
    result = texture(atlas, uv) * color;
}
#endif
