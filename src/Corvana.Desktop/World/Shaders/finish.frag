// Brings the view to the screen: smooths its edges and grades its colours in one pass.

in vec2 fragTexCoord;

uniform sampler2D texture0;
uniform vec2 texel;
uniform float saturation;
uniform vec3 black;
uniform vec3 white;

out vec4 result;

const vec3 Brightness = vec3(0.3, 0.59, 0.11);

vec3 at(vec2 shift)
{
    return textureLod(texture0, fragTexCoord + shift * texel, 0.0).rgb;
}

void main()
{
    // Three samples give the slope of the brightness; two more blur across that slope, which is along the edge.
    float top = dot(at(vec2(0.0, 0.7)), Brightness);
    float left = dot(at(vec2(-0.6, -0.35)), Brightness);
    float right = dot(at(vec2(0.6, -0.35)), Brightness);
    vec2 along = vec2(((left + right) * 0.5 - top) / 1.05, (right - left) / 1.2);
    along *= 0.62 / (length(along) + 0.012);
    vec3 color = (at(along) + at(-along)) * 0.5;

    color = mix(vec3(dot(color, Brightness)), color, saturation);
    result = vec4(mix(black, white, color), 1.0);
}
