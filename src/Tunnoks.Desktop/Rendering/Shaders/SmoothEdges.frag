#version 330 core

in vec2 place;

uniform sampler2D picture;
uniform vec3 pixel;

out vec4 color;

vec3 at(vec2 offset)
{
    return texture(picture, place + offset).rgb;
}

// Blends each pixel with its neighbours as far as it is the corner of a stair: unlike them both across and along.
void main()
{
    vec3 own = at(vec2(0.0));
    vec3 across = at(pixel.xz) + at(-pixel.xz) - 2.0 * own;
    vec3 along = at(pixel.zy) + at(-pixel.zy) - 2.0 * own;
    vec3 agreed = max(min(across, along), 0.0) + min(max(across, along), 0.0);
    color = vec4(own + 0.2 * agreed + 0.02 * (across + along), 1.0);
}
