// Every mesh in the world. PLAIN is opaque, BLENDED is glass, smoke and glow, HOLOGRAM is a preview.
// SOFT is opaque too, for a close view, with blurred shadow edges.
// FINE is opaque too, but lit at its corners only: it draws triangles too slender for anyone to tell the difference.
// Colours are squared on the way in and rooted on the way out, which is close enough to lighting them linearly.
// What passes between the stages is kept small: a software rasteriser pays for it on every triangle.

#include "Sunlight"

uniform sampler2DShadow shadows;
uniform sampler2D ground; // lamplight, and the blurred height of what stands there
uniform vec3 shadowSlope;
uniform float shadowDepthAtGround;
uniform float tallestOccluder;
uniform vec3 sunColor;
uniform vec3 skyColor;
uniform float darkness;

#ifdef FINE
VARYING vec3 shaded;
#else
VARYING vec4 paint; // colour, share of the sun
VARYING vec4 place; // position on the ground maps, height, glow
#endif
#if defined(BLENDED) || defined(HOLOGRAM)
VARYING vec2 cover; // opacity; then how much of that hides what is behind, or a hologram's height
#endif

vec3 shade(vec4 surface, vec4 spot)
{
    // A point that lies lower than the average of its surroundings sees less of the sky.
    vec4 here = texture(ground, spot.xy);
    float depth = max(here.a * tallestOccluder - max(spot.z, 0.0), 0.0);
    float open = 1.0 - 0.62 * depth / (depth + 0.45);
    float sun = surface.a * sunlight(shadows, vec3(spot.xy, shadowDepthAtGround) + shadowSlope * spot.z);
    vec3 light = skyColor * open + sunColor * (sun * (0.55 + 0.45 * open));

    // In dim light the eye loses colour and sees blue: this is what makes shade cool and the night blue even on grass.
    vec3 grey = vec3(dot(surface.rgb, vec3(0.3, 0.5, 0.2)));
    vec3 outdoors = mix(surface.rgb, grey, max(0.5 * darkness * darkness, 0.16 - 0.16 * sun)) * light;

    vec3 lamp = here.rgb * (clamp(2.2 - 0.35 * spot.z, 0.0, 1.0) * open);
    vec3 lit = outdoors * (1.0 - lamp.r) + mix(surface.rgb, grey, 0.15) * lamp * (1.0 + 0.18 * sun);
    return sqrt(max(mix(lit, surface.rgb * 1.05, spot.w), 0.0));
}

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndGlow;
layout(location = 2) in vec4 color;
layout(location = 3) in float slot;

uniform mat4 toClip;
uniform mat4 toGround;
uniform vec3 toSun;
uniform float sunShown; // 0 draws everything as if in shadow
uniform sampler2D materials;

void main()
{
    vec3 normal = normalAndGlow.xyz;
    int texel = int(slot) * 2;
    ivec2 at = ivec2(texel & 255, texel >> 8);
    vec3 base = color.rgb * texelFetch(materials, at, 0).rgb + texelFetch(materials, at + ivec2(1, 0), 0).rgb;
    float glow = abs(normalAndGlow.w);

    // Upright faces see half the sky and some sunlit ground.
    float sky = mix(0.86 + 0.14 * normal.y, 1.0, glow);
    vec4 surface = vec4(base * base * sky, sunShown * max(dot(normal, toSun), 0.0) / (toSun.y * sky));

    vec3 lifted = offSurface(position, normal);
    vec4 spot = vec4((toGround * vec4(lifted, 1.0)).xy * 0.5 + 0.5, lifted.y + 0.015, glow);
#ifdef FINE
    shaded = shade(surface, spot);
#else
    paint = surface;
    place = spot;
#endif
#ifdef BLENDED
    cover = vec2(color.a, step(-0.5, normalAndGlow.w));
#endif
#ifdef HOLOGRAM
    cover = vec2(color.a, position.y);
#endif
    gl_Position = toClip * vec4(position, 1.0);
}
#endif

#ifdef FRAGMENT
uniform float time;

out vec4 result;

void main()
{
#if defined(FINE)
    result = vec4(shaded, 1.0);
#elif defined(BLENDED)
    result = vec4(shade(paint, place), cover.y) * cover.x;
#elif defined(HOLOGRAM)
    float line = smoothstep(0.55, 0.95, sin(cover.y * 22.0 - time * 5.0));
    float brightness = 0.5 + 0.33 * paint.a + 0.22 * line;
    result = vec4(sqrt(paint.rgb) * brightness + 0.16 * line, 1.0) * cover.x * (0.85 + 0.15 * sin(time * 4.0));
#else
    result = vec4(shade(paint, place), 1.0);
#endif
}
#endif
