#version 330 core

// One colour for every shadow, with the fog over it as over what it falls on.
uniform vec4 shadow;
uniform vec4 fog;
uniform float fogStart;
uniform float pictureHeight;
uniform vec2 shake;

out vec4 premultiplied;

void main()
{
    float heightInView = gl_FragCoord.y / pictureHeight - shake.y * 0.5;
    float depth = max(heightInView - fogStart, 0.0) / (1.0 - fogStart);
    premultiplied = vec4(mix(min(shadow.rgb, 1.0), fog.rgb, fog.a * depth * depth), 1.0) * shadow.a;
}
