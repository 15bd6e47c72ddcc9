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
#if defined(NO_SHADOWS)
    return 1.0;
#elif defined(FEW_TAPS)
    return texture(shadows, shadowPoint);
#else
    vec3 near = vec3(0.45, 1.1, 0.0) / SHADOW_SIZE;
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
    color *= 1.0 + water.z * (0.06 * first - 0.03 + 0.22 * smoothstep(0.68, 0.76, first * (0.45 + 0.55 * second)));

    pixel = vec4(color, inShade.a);
}
