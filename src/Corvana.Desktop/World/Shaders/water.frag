// xy is the place on the water, z the distance from the shore.
in vec3 surface;
in vec3 shadowPlace;

uniform sampler2D pattern;
uniform vec3 shallow;
uniform vec3 deep;
uniform vec3 foam;
uniform float glints;
uniform vec2 offset;
// A turn that repeats: the cosine and sine of the time, and the share of the turn that has passed.
uniform vec3 swell;
uniform vec2 drift;

out vec4 result;

float ramp(float from, float to, float value)
{
    return clamp((value - from) / (to - from), 0.0, 1.0);
}

void main()
{
    // Two layers of one pattern slide over each other. r: a net of light, g: soft blotches, b: specks.
    vec2 place = surface.xy / 46.0 + offset;
    vec3 broad = textureLod(pattern, place.yx * 0.8 - drift, 0.0).rgb;
    vec3 fine = textureLod(pattern, place + drift + (broad.g - 0.5) * 0.05, 0.0).rgb;
    float blotch = broad.g - 0.5;
    float away = surface.z;

    float depth = ramp(2.5, 38.0, away + blotch * 6.0);
    depth *= 2.0 - depth;
    vec3 color = mix(shallow, deep, depth) * (1.0 + (fine.g - 0.5) * 0.07);
    color = mix(color, foam, fine.r * (0.24 - 0.17 * depth) * (0.4 + 1.2 * broad.g) + 0.4 * ramp(4.0, 0.5, away));

    // The water's edge runs up the sand and back, a little sooner here than there, while the next wave rolls in.
    float edge = 0.95 + 0.6 * swell.x + blotch * swell.y * 1.2 + (fine.g - 0.5) * 0.5;
    float behind = away - edge;
    float lace = ramp(0.0, 0.14, 0.6 + 0.18 * swell.y + fine.r * 0.3 + (fine.g - broad.g) * 0.7 - behind);
    float crest = abs(fract((away + blotch * 2.2) / 4.6 + swell.z) - 0.5) * 4.6;
    float wave = ramp(0.0, 0.16, ramp(11.0, 2.5, away) * (0.15 + fine.g * 0.7 + fine.r * 0.1) - 0.16 - crest);
    float sparkle = ramp(0.3, 0.55, fine.b * broad.g * glints * (0.55 + broad.r));
    color = mix(color, foam, max(max(lace, wave * 0.7), sparkle * ramp(3.0, 8.0, away)));

    // Water mirrors the sky, so it takes more of the light's strength than of its hue: an orange sun would turn it muddy.
    vec3 light = mix(sunLight, shadeLight, shadowAt(shadowPlace) * 0.8);
    color *= mix(light, vec3(dot(light, vec3(0.5, 0.4, 0.1))), 0.6);
    result = vec4(color, ramp(0.0, 0.08, behind) * max(lace, 0.72 + 0.28 * ramp(0.5, 2.6, away)));
}
