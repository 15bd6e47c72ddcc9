#version 330 core

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 effects; // sway, ripple, glow, lamplight

uniform mat4 projection;
uniform mat4 toShadow;
uniform float shadowTexel; // in world units
uniform vec3 sunDirection;
uniform vec3 sunLight;
uniform vec3 sunShade;
uniform vec4 tint;
uniform float blink;
uniform float ghost;
uniform float time;
uniform float pulse;

// Faces are flat, so both of a face's colours are worked out here and a pixel only has to choose between them.
out vec3 inSun;
out vec4 inShade;
out vec3 shadowPoint;
out vec3 water; // ground position and strength

const vec3 Lamplight = vec3(1.12, 0.88, 0.58);

float wave(float x)
{
    float saw = abs(fract(x) - 0.5) * 2.0;
    return saw * saw * (6.0 - 4.0 * saw) - 1.0;
}

void main()
{
    float across = position.x * 0.07 + position.z * 0.05;
    float gust = wave(time * 0.27 + across) + 0.4 * wave(time * 0.71 + across * 3.1);
    vec3 moved = position + effects.x * gust * vec3(0.1, 0.0, -0.07);
    moved.y += effects.y * 0.008 * wave(time * 0.3 + across * 4.0);

    float facing = dot(normal, sunDirection);
    float sunlit = smoothstep(0.0, 0.22, facing) * (0.44 + 0.68 * facing);
    vec3 shade = sunShade * (1.0 - 0.04 * abs(normal.y) + 0.12 * min(facing, 0.0));

    float night = clamp((1.0 - tint.r) * 2.0, 0.0, 1.0);

    // Colours pale by moonlight; without that, a blue tint would only turn the grass a darker green.
    vec3 moonlit = mix(color.rgb, vec3(dot(color.rgb, vec3(0.35, 0.55, 0.2))), night * 0.4) * tint.rgb;
    vec3 lamplit = mix(color.rgb, vec3(0.8), 0.25) * Lamplight;
    vec3 surface = mix(mix(moonlit, lamplit, effects.w * night), tint.rgb, ghost * 0.9);
    float glow = max(effects.z, ghost * 0.3);
    vec3 own = mix(color.rgb, surface, ghost);
    vec3 flash = vec3(blink * pulse * 1.6);

    // Shadows grow faint as the light goes.
    vec3 light = mix(shade, sunLight, sunlit);
    inSun = mix(surface * light, own, glow) + flash;
    inShade.rgb = mix(surface * mix(shade, light, night * 0.5), own, glow) + flash;
    inShade.a = color.a * tint.a * (1.0 - ghost * 0.2 * pulse);

    shadowPoint = (toShadow * vec4(position + normal * shadowTexel * 2.2 + sunDirection * 0.02, 1.0)).xyz * 0.5 + 0.5;
    water = vec3(position.xz, effects.y);
    gl_Position = projection * vec4(moved, 1.0);
}
