// Particles over the interface: small solids under a fixed light of their own.

VARYING vec4 shade;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndGlow;
layout(location = 2) in vec4 color;

uniform vec2 toClip;

void main()
{
    float light = 0.8 + 0.32 * dot(normalAndGlow.xyz, vec3(-0.4, 0.6, 0.7));
    shade = vec4(color.rgb * mix(light, 1.0, abs(normalAndGlow.w)), step(-0.5, normalAndGlow.w)) * color.a;
    gl_Position = vec4(position.xy * toClip, 0.0, 1.0);
}
#endif

#ifdef FRAGMENT
out vec4 result;

void main()
{
    result = shade;
}
#endif
