// A planet in a system. aColor.r is how strongly a spot is marked, and aColor.b whether by heat (above 0) or by cold.
// TWO_TONE: its map is a pattern, to be painted in two colours.

#define DECORATIVE
#include "Starlight.glsl"

#define MARKS vec2(aColor.r * saturate(aColor.b * 1.6 + 0.1), max(_StartIce, saturate(-aColor.b * 10.0) * aColor.r * 1.6))

#ifdef TWO_TONE
#include "TwoTone.glsl"
#define REPAINT(albedo, detail) albedo = twoTone(albedo); detail = mix(vec3(detail.rg, 0.0), vec3(0.5, 0.5, 0.0), _Gas)
#endif

#include "../Planet/Shell.glsl"
