#version 330 core

layout(location = 0) in vec3 position;
layout(location = 4) in mat4 world;

uniform mat4 viewProjection;
// Slides the whole picture, fog and all.
uniform vec2 shake;
uniform vec3 toSun;

// Just above the floor and whatever is painted on it.
const float shadowHeight = 0.015;

void main()
{
    vec3 place = (world * vec4(position, 1.0)).xyz;
    place.xz -= toSun.xz / toSun.y * max(place.y, 0.0);
    gl_Position = viewProjection * vec4(place.x, shadowHeight, place.z, 1.0);
    gl_Position.xy += shake;
}
