// Shared by every shader of the world.

uniform mat4 toClip;
uniform mat4 toShadowMap;
uniform vec3 toSun;
uniform vec3 sunLight;
uniform vec3 shadeLight;
uniform sampler2D shadowMap;

// How much of the sun is hidden from a place: xy is its spot on the map, z its height.
// The map holds the mean and the greatest height of what stands on the sun's rays around each spot, so the way from our own
// height to the mean, as a share of the way to the greatest, is the share of those rays that are blocked. It is grey and alpha,
// which reads as (r, r, r, a): the mean in r, the greatest in a.
float shadowAt(vec3 place)
{
    vec2 meanAndPeakAbove = textureLod(shadowMap, place.xy, 0.0).ra - sqrt(max(place.z, 0.0));
    return clamp(meanAndPeakAbove.x / max(meanAndPeakAbove.y, 0.012), 0.0, 1.0);
}
