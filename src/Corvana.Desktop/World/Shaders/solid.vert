layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndFinish;
layout(location = 2) in vec4 color;
#ifdef INSTANCED
layout(location = 3) in mat3x4 toWorld;
layout(location = 6) in vec4 tint;
#endif

flat out vec3 sunGain;
out vec4 inShade;
out vec3 shadowPlace;

void main()
{
#ifdef INSTANCED
    vec3 world = vec4(position, 1.0) * toWorld;
    vec3 normal = normalize(vec4(normalAndFinish.xyz, 0.0) * toWorld);
    vec4 paint = color * tint;
#else
    vec3 world = position;
    vec3 normal = normalAndFinish.xyz;
    vec4 paint = color;
#endif
    gl_Position = toClip * vec4(world, 1.0);

    // Looking the shadow up a little off the face keeps a slope from shading itself.
    shadowPlace = (toShadowMap * vec4(world + normal * mix(0.2, 0.04, normal.y * normal.y), 1.0)).xyz;

    // The sky is brightest overhead and on the sun's side, so faces in the shade still differ from each other.
    float facing = dot(normal, toSun);
    vec3 ambient = shadeLight * (0.95 + 0.05 * normal.y + 0.09 * min(facing, 0.0));
    float sun = min(sqrt(max(facing, 0.0) / toSun.y), 1.1);
    bool glows = normalAndFinish.w > 0.5;
    inShade = glows ? paint : vec4(paint.rgb * ambient, paint.a);
    sunGain = glows ? vec3(0.0) : (sunLight - shadeLight) * sun / ambient;
}
