// Lays the kept picture of the still world, with its depth, into a frame: in shade wherever something that moves keeps
// the sun off it. SOFT matches the surfaces' blurred shadow edges.

#include "Sunlight"

#ifdef VERTEX
layout(location = 0) in vec2 corner;

void main()
{
    gl_Position = vec4(corner, 0.0, 1.0);
}
#endif

#ifdef FRAGMENT
uniform sampler2D inSun;
uniform sampler2D outOfSun;
uniform sampler2D depths;
uniform sampler2DShadow stillShadows;
uniform sampler2DShadow shadows;
uniform mat4 toWorld; // from a pixel and its depth
uniform mat4 toShadows; // from the world to where a point falls on the shadow maps
uniform vec3 toViewer;

out vec4 result;

void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    float depth = texelFetch(depths, pixel, 0).r;
    vec3 position = (toWorld * vec4(gl_FragCoord.xy, depth, 1.0)).xyz;

    // Every face is flat, so its slope across the pixels gives its normal, which the surfaces look up their shadows by.
    // Across an edge the slope is no face's; the normal is then only kept finite.
    vec3 normal = cross(dFdx(position), dFdy(position));
    normal *= sign(dot(normal, toViewer)) * inversesqrt(max(dot(normal, normal), 1e-12));
    vec3 at = (toShadows * vec4(offSurface(position, normal), 1.0)).xyz;

    // The kept picture has the still things' shadows already; what the moving ones take away is the rest of the sun.
    // Where no sun reaches, nothing is taken away: on an edge, the pixel's other samples may lie in the sun.
    float seen = min((sunlight(shadows, at) + 0.001) / (sunlight(stillShadows, at) + 0.001), 1.0);
    result = mix(texelFetch(outOfSun, pixel, 0), texelFetch(inSun, pixel, 0), seen);
    gl_FragDepth = depth;
}
#endif
