layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;

uniform mat4 worldToClip;
uniform mat4 toWorld;
uniform vec4 tint;
uniform float glow;

out vec4 lit;

void main()
{
    vec3 facing = normalize(transpose(inverse(mat3(toWorld))) * normal);
    float sun = max(dot(facing, normalize(vec3(-0.5, 0.8, -0.35))), 0.0);
    vec3 light = vec3(0.52, 0.57, 0.68) + vec3(0.6, 0.54, 0.4) * sun;
    lit = color * tint;
    lit.rgb *= mix(light, vec3(1.0), glow) * lit.a;
    gl_Position = worldToClip * (toWorld * vec4(position, 1.0));
}
