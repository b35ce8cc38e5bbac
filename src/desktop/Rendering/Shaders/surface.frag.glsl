in vec4 shaded;
in vec4 sunlight;
in vec4 shadowPoint;

uniform sampler2DShadow shadowMap;
uniform float shadowTexel;
uniform float shadowStrength;
uniform vec4 hazeColor;

#if TEXTURED
in vec2 texturePoint;
uniform sampler2D picture;
uniform bool isOpaque;
#endif

out vec4 pixel;

float sunReaching()
{
    float lit = 0.0;
    for (int tap = 0; tap < SHADOW_TAPS; tap++)
    {
        float angle = radians(360.0) * (tap + 0.3) / SHADOW_TAPS;
        vec2 offset = vec2(cos(angle), sin(angle)) * SHADOW_RING * shadowTexel;
        lit += texture(shadowMap, vec3(shadowPoint.xy + offset, shadowPoint.z));
    }
    float shadow = 1.0 - lit / SHADOW_TAPS;
    return 1.0 - shadow * shadowStrength * clamp(1.0 - shadowPoint.w, 0.0, 1.0);
}

void main()
{
    pixel = vec4(shaded.rgb + sunlight.rgb * sunReaching(), shaded.a);
#if TEXTURED
    pixel *= texture(picture, texturePoint);
    if (isOpaque)
        pixel.a = 1.0;
#endif
    pixel.rgb = mix(pixel.rgb, hazeColor.rgb * pixel.a, clamp(sunlight.a, 0.0, 1.0));
}
