#version 330 core

in vec3 inSun;
in vec4 inShade;
in vec3 shadowPoint;
in vec3 water;

uniform sampler2DShadow shadows;
uniform float time;

out vec4 pixel;

float saw(float x)
{
    return abs(fract(x) - 0.5) * 2.0;
}

float sunlight()
{
#if SHADOW_SIZE == 0
    return 1.0;
#elif defined(THRIFTY)
    return texture(shadows, shadowPoint);
#else
    vec3 near = vec3(0.4, 0.9, 0.0) / float(SHADOW_SIZE);
    vec3 far = vec3(-near.y, near.x, 0.0);
    return 0.25 * (texture(shadows, shadowPoint + near) + texture(shadows, shadowPoint - near)
        + texture(shadows, shadowPoint + far) + texture(shadows, shadowPoint - far));
#endif
}

void main()
{
    vec3 color = mix(inShade.rgb, inSun, sunlight());

    // Two sets of crests drift through each other; where they meet, the water glints.
    float along = water.x - water.y;
    float across = water.x + water.y;
    float first = saw(across * 0.62 + saw(along * 0.21 + time * 0.05) * 0.7 + time * 0.11);
    float second = saw(along * 0.27 + saw(across * 0.17) * 1.3 - time * 0.07);
    float glint = smoothstep(0.74, 0.8, first * (0.45 + 0.55 * second));
    color += water.z * (0.04 * first - 0.02 + 0.3 * glint * (color.b * 1.1 - color));

    pixel = vec4(color, inShade.a);
}
