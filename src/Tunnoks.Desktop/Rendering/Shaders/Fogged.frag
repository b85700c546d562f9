#version 330 core

in vec4 litColor;
in float heightInView;

uniform vec4 fog;
uniform float fogStart;

// 0 for light that adds to what is behind it and hides nothing.
uniform float covers;

out vec4 premultiplied;

void main()
{
    float depth = max(heightInView - fogStart, 0.0) / (1.0 - fogStart);
    vec3 color = mix(min(litColor.rgb, 1.0), fog.rgb * covers, fog.a * depth * depth);
    premultiplied = vec4(color, covers) * litColor.a;
}
