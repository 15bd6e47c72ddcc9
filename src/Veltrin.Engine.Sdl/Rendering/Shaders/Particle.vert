#version 330 core

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 cornerAndShape;
layout(location = 2) in vec4 color;

uniform mat4 projection;

out vec2 point;
flat out int shape;
flat out vec4 tone;

void main()
{
    point = cornerAndShape.xy;
    shape = int(cornerAndShape.z);
    tone = color;
    gl_Position = projection * vec4(position, 1.0);
}
