// Spokes and rings about the origin. They keep their width on the screen, and fade with the distance from the camera.

uniform vec4 _RadialGridColour;
uniform float _RadialGridLines, _RadialGridLineWidth, _RadialGridRingDistance, _RadialGridRingWidth, _RadialGridFade;

VARYING vec3 vWorld;

#ifdef VERTEX
void main()
{
    vWorld = worldPosition();
    gl_Position = toClip(vWorld);
}
#else
const float UnitsPerDistance = 10000.0;
const float PixelsPerWidth = 110.0;

// Covers the whole numbers of a coordinate. Where they crowd closer than a few pixels they would shimmer, so they go.
float lines(float coordinate, float perPixel, float width)
{
    float pixels = abs(fract(coordinate + 0.5) - 0.5) / max(perPixel, 1e-7);
    return saturate(width * PixelsPerWidth * 0.5 + 0.5 - pixels) * (1.0 - smoothstep(0.04, 0.25, perPixel));
}

void main()
{
    vec2 p = vWorld.xz;
    float radius = length(p);
    vec2 outward = p / max(radius, 1e-3), along = vec2(-outward.y, outward.x);
    vec2 dx = dFdx(p), dy = dFdy(p);

    float spacing = _RadialGridRingDistance * UnitsPerDistance;
    float rings = lines(radius / spacing, length(vec2(dot(dx, outward), dot(dy, outward))) / spacing, _RadialGridRingWidth);

    float perRadian = _RadialGridLines / (2.0 * PI);
    float turnPerPixel = length(vec2(dot(dx, along), dot(dy, along))) / max(radius, 1e-3);
    float spokes = lines(atan(p.y, p.x) * perRadian, turnPerPixel * perRadian, _RadialGridLineWidth);

    float reach = distance(vWorld, uCameraPosition) / (2.0 * _RadialGridFade);
    float strength = max(rings, spokes * 0.6) * exp2(-reach * reach) * _RadialGridColour.a * 0.3;
    fragColor = vec4(toLinear(_RadialGridColour.rgb) * strength, 1.0);
}
#endif
