// A unit cube drawn as a cage of light: bright edges, and a faint line every world unit.
uniform vec4 _Color = vec4(1.0);

VARYING vec3 vLocal;
VARYING vec3 vHalfSize;
VARYING vec3 vFace;

#ifdef VERTEX
void main()
{
    vec3 size = vec3(length(uModel[0].xyz), length(uModel[1].xyz), length(uModel[2].xyz));
    vLocal = aPosition * size;
    vHalfSize = 0.5 * size;
    vFace = abs(aNormal);
    gl_Position = toClip(worldPosition());
}
#else
float nearestLine(vec3 distances, vec3 pixel, float width)
{
    vec3 pixels = distances / pixel + step(0.5, vFace) * 1e4;
    return saturate(width - min(pixels.x, min(pixels.y, pixels.z)));
}

void main()
{
    vec3 pixel = fwidth(vLocal) + 1e-5;
    float edge = nearestLine(vHalfSize - abs(vLocal), pixel, 2.5);
    float line = nearestLine(abs(fract(vLocal * 0.5 + 0.5) - 0.5) * 2.0, pixel, 1.0);
    fragColor = vec4(_Color.rgb, (0.015 + 0.22 * line + 1.3 * edge) * (gl_FrontFacing ? 1.0 : 0.4));
}
#endif
