#version 330 core

in vec2 point; // from -1 to 1 across the particle
flat in int shape;
flat in vec4 tone;

out vec4 pixel;

// Negative inside the shape, zero on its edge.
float outline()
{
    vec2 folded = abs(point);
    if (shape == SQUARE)
        return max(folded.x, folded.y) - 1.0;
    if (shape == STAR)
        return sqrt(folded.x) + sqrt(folded.y) - 1.0;
    if (shape == RING)
        return abs(length(point) - 0.85) - 0.13;
    if (shape == HEART)
        return length(vec2(point.x, 1.15 * point.y + 0.25 - 0.65 * sqrt(folded.x))) - 0.85;
    return length(point) - 0.98;
}

void main()
{
    float edge = outline();
    float cover = shape == GLOW ? min(edge, 0.0) * edge : clamp(0.5 - edge / max(fwidth(edge), 1e-4), 0.0, 1.0);
    pixel = vec4(tone.rgb, tone.a * cover);
}
