// How much of the sun reaches a point on a shadow map, given where the point falls on it.
// SOFT blurs the shadows' edges, for a close view.

uniform float shadowSpread;
uniform float shadowTexel;

// Looking the maps up a little way off the surface keeps it from shadowing itself.
vec3 offSurface(vec3 position, vec3 normal)
{
#ifdef SOFT
    return position + normal * shadowTexel * vec3(2.6, 1.1, 2.6);
#else
    return position + normal * shadowTexel * vec3(1.6, 0.7, 1.6);
#endif
}

float sunlight(sampler2DShadow map, vec3 at)
{
#ifdef SOFT
    vec3 across = vec3(vec2(0.9, 0.4) * shadowSpread, 0.0);
    vec3 along = vec3(vec2(-0.4, 0.9) * shadowSpread, 0.0);
    return 0.25 * (texture(map, at + across) + texture(map, at - across) + texture(map, at + along) + texture(map, at - along));
#else
    return texture(map, at);
#endif
}
