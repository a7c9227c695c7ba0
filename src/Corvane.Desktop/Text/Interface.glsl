// Copies covered parts of the painted interface to the screen, pixel for pixel.
#ifdef VERTEX
layout(location = 0) in vec2 corner; // 0..1 from the top left
out vec2 uv;

void main()
{
    uv = corner;
    gl_Position = vec4(corner.x * 2.0 - 1.0, 1.0 - corner.y * 2.0, 0.0, 1.0);
}
#else
uniform sampler2D picture;
in vec2 uv;
out vec4 color;

void main()
{
    color = texture(picture, uv);
}
#endif
