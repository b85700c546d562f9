#version 330 core

// The glow rides in w, fetched with the position.
layout(location = 0) in vec4 positionAndGlow;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;

layout(location = 4) in mat4 world;
layout(location = 8) in vec4 tint;
layout(location = 9) in vec4 coat;
layout(location = 10) in float leastGlow;

uniform mat4 viewProjection;
// Slides the whole picture, fog and all.
uniform vec2 shake;
uniform vec3 toSun;
uniform vec4 sun;
uniform vec4 shade;
uniform float floorShade;

out vec4 litColor;

const float floorShadeHeight = 0.45;

void main()
{
    vec4 place = world * vec4(positionAndGlow.xyz, 1.0);
    float glow = positionAndGlow.w;
    gl_Position = viewProjection * place;
    gl_Position.xy += shake;

    // Dividing by the squared scales keeps the normals of a squashed model true.
    mat3 axes = mat3(world);
    vec3 squaredScale = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    vec3 facing = normalize(axes * (normal / (squaredScale + 1e-8)));

    float towardsSun = dot(facing, toSun) * 0.5 + 0.5;
    float nearFloor = 1.0 - clamp(place.y / floorShadeHeight, 0.0, 1.0);
    vec3 light = mix(shade.rgb, sun.rgb, towardsSun * towardsSun);
    light *= 1.0 - floorShade * nearFloor * (1.0 - max(facing.y, 0.0));

    float brightness = dot(color.rgb, vec3(0.3, 0.55, 0.15));
    float glint = towardsSun * towardsSun;
    glint *= glint;
    vec3 coated = coat.rgb * (0.65 + 0.55 * brightness) + 0.3 * glint * glint;
    vec3 surface = mix(color.rgb, coated, coat.a * smoothstep(0.13, 0.2, brightness));

    litColor = vec4(surface * mix(light, vec3(1.0), max(glow, leastGlow)), color.a) * tint;
}
