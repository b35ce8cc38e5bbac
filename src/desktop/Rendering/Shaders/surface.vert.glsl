// Faces are flat and pixels are dear without a graphics card, so all lighting happens here. The fragment
// stage only chooses between the shaded and the sunny colour.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;

uniform mat4 worldToClip;
uniform vec3 eye;
uniform vec3 forward;
uniform float perspective;

uniform vec3 toSun;
uniform vec4 sunColor;
uniform vec4 skyColor;
uniform vec4 bounceColor;
uniform vec2 hazeRamp;

uniform mat4 worldToSun;
uniform mat4 worldToShadow;
uniform vec2 shadowTexelMetres;
uniform vec2 shadowRamp;

uniform mat4 toWorld;
uniform mat4 normalToWorld;
uniform vec4 tint;
uniform float glow;
uniform float gloss;
uniform bool isTwoSided;
uniform bool isOpaque;
uniform bool isAdditive;

out vec4 shaded;      // premultiplied colour in the shade
out vec4 sunlight;    // rgb: what the sun adds; a: haze, not yet clamped
out vec4 shadowPoint; // xyz: place in the shadow map; w: how far shadows have faded, not yet clamped

#if TEXTURED
uniform vec2 textureOffset;
uniform vec2 textureScale;
out vec2 texturePoint;
#endif

// 1 on level ground, so that the tops of things show their own colours. The curve lifts faces that the sun
// only grazes and keeps those that face it from burning out.
float sunShare(vec3 facing)
{
    float share = max(dot(facing, toSun), 0.0) / max(toSun.y, 0.5);
    return share * 4.0 / (share + 3.0);
}

vec3 ambient(vec3 facing, float height)
{
    vec3 light = mix(bounceColor.rgb, skyColor.rgb, facing.y * 0.5 + 0.5);
    // A fill from the viewer's side keeps the faces of a shaded shape apart.
    vec3 level = vec3(facing.x, 0.0, facing.z);
    light *= 1.0 - 0.3 * dot(level, forward) + 0.1 * dot(level, toSun);
    // Less of the sky reaches the foot of a wall than its top, which seats things on the ground.
    return light * (1.0 + 0.2 * dot(level, level) * (clamp(height / 2.5, 0.0, 1.0) - 0.6));
}

// Looks the shadow up just far enough above the surface that the filter never reaches below it.
vec3 placeInShadowMap(vec3 point, vec3 facing)
{
    vec2 slope = abs(mat3(worldToSun) * facing).xy;
    vec2 rise = slope * shadowTexelMetres;
    float lift = 0.9 * (rise.x + rise.y) + SHADOW_RING * length(rise) + 0.01;
    vec3 clip = (worldToShadow * vec4(point + facing * lift, 1.0)).xyz;
    return vec3(clip.xy * 0.5 + 0.5, clip.z);
}

void main()
{
    vec3 point = (toWorld * vec4(position, 1.0)).xyz;
    vec3 toEye = normalize(mix(-forward, eye - point, perspective));
    float ahead = dot(point - eye, forward);

    vec3 facing = mat3(normalToWorld) * normal;
    facing *= inversesqrt(max(dot(facing, facing), 1e-20));
    if (isTwoSided && dot(facing, toEye) < 0.0)
        facing = -facing;

    vec4 paint = color * tint;
    float alpha = isOpaque ? 1.0 : paint.a;
    float sun = sunShare(facing);
    float highlight = gloss * 0.5 * sun * pow(max(dot(facing, normalize(toSun + toEye)), 0.0), 14.0);
    // Colours are a little greyer in the shade, or the sky's blue would not show on grass.
    vec3 shadePaint = mix(paint.rgb, vec3(dot(paint.rgb, vec3(0.3, 0.5, 0.2))), 0.15);
    vec3 indirect = shadePaint * ambient(facing, point.y);
    vec3 direct = (paint.rgb * sunColor.rgb - shadePaint * skyColor.rgb) * sun + sunColor.rgb * highlight;

    shaded = vec4(mix(indirect, paint.rgb, glow) * alpha, isAdditive ? 0.0 : alpha);
    sunlight = vec4(direct * (1.0 - glow) * alpha, ahead * hazeRamp.x + hazeRamp.y);
    shadowPoint = vec4(placeInShadowMap(point, facing), ahead * shadowRamp.x + shadowRamp.y);
#if TEXTURED
    texturePoint = uv * textureScale + textureOffset;
#endif

    gl_Position = worldToClip * vec4(point, 1.0);
    gl_Position.z = gl_Position.z * 2.0 - gl_Position.w;
}
