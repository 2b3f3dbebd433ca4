layout(location = 0) in vec3 position;
layout(location = 2) in vec4 color;
layout(location = 3) in mat3x4 toWorld;

uniform float openWater;

out vec3 surface;
out vec3 shadowPlace;

void main()
{
    vec4 world = vec4(vec4(position, 1.0) * toWorld, 1.0);
    gl_Position = toClip * world;
    surface = vec3(world.xz, color.r * openWater);
    shadowPlace = (toShadowMap * world).xyz;
}
