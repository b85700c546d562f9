#version 330 core

layout(location = 0) in vec2 corner;

out vec2 place;

// Rectangles of the picture, from -1 to 1 across it, each drawn where it lies in the picture.
void main()
{
    place = (corner + 1.0) / 2.0;
    gl_Position = vec4(corner, 0.0, 1.0);
}
