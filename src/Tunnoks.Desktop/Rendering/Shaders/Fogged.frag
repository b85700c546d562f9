#version 330 core

in vec4 litColor;

uniform vec4 fog;
uniform float fogStart;
// The picture's height in pixels, and how far it is slid, from -1 to 1 across it: the fog rides with the slide.
uniform float pictureHeight;
uniform vec2 shake;

// 0 for light that adds to what is behind it and hides nothing.
uniform float covers;

out vec4 premultiplied;

void main()
{
    // Found from the pixel, not carried from the corners: each value carried costs every triangle some setting up.
    float heightInView = gl_FragCoord.y / pictureHeight - shake.y * 0.5;
    float depth = max(heightInView - fogStart, 0.0) / (1.0 - fogStart);
    vec3 color = mix(min(litColor.rgb, 1.0), fog.rgb * covers, fog.a * depth * depth);
    premultiplied = vec4(color, covers) * litColor.a;
}
