flat in vec3 sunGain;
in vec4 inShade;
in vec3 shadowPlace;

out vec4 result;

#ifdef GRAINY
uniform sampler2D pattern;
uniform vec4 shadowMapArea;
#endif

void main()
{
    vec3 color = inShade.rgb * (1.0 + sunGain * (1.0 - shadowAt(shadowPlace)));
#ifdef GRAINY
    vec2 ground = shadowMapArea.xy + shadowPlace.xy * shadowMapArea.zw;
    color *= 1.0 + (textureLod(pattern, ground / 34.0, 0.0).a - 0.5) * vec3(0.09, 0.12, 0.18);
#endif
    result = vec4(color, inShade.a);
}
