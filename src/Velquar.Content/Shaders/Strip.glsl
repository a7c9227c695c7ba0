// Lines and trails. BEAM has a white core in a streaming halo, TRAIL is a soft streak, SMOKE a ragged one; otherwise a crisp line.
#include "Include/Noise.glsl"

uniform vec4 _Color = vec4(1.0);
uniform float _Intensity = 1.0;
uniform float _Core = 0.16;  // the white share of a beam's width
uniform float _Flow = 14.0;  // widths a second

VARYING vec4 vColor;

// Offset from the middle and half the width, which divide without the kink that a tapering quad gives its uv; distance; fraction.
VARYING vec4 vStrip;

#ifdef VERTEX
void main()
{
    vColor = vertexColor() * _Color;
    vStrip = vec4((aUv0.y - 0.5) * aUv0.w, aUv0.w * 0.5 + 1e-6, aUv0.z, aUv0.x);
    gl_Position = toClip(worldPosition());
}
#else
void main()
{
    float across = vStrip.x / vStrip.y;
    float inside = saturate(1.0 - abs(across));
    vec3 color = vColor.rgb;
    float alpha = saturate(vColor.a);

#if defined(BEAM)
    vec4 stream = noise2(vec2(vStrip.z * 0.11 - uTime * _Flow * 0.11, across * 0.09));
    float core = saturate(1.5 - abs(across) / (_Core * (0.7 + 0.6 * stream.r)));
    float halo = inside * inside * inside * (0.65 + 0.7 * stream.b);
    color = color * (halo * 2.2 + core * 2.0) + vec3(max(color.r, max(color.g, color.b)) * core * core * 3.5);
#elif defined(TRAIL)
    alpha *= inside * inside * (3.0 - 2.0 * inside);
#elif defined(SMOKE)
    alpha *= saturate(inside * 2.2 * noise2(vec2(vStrip.z * 0.08 + uTime * 0.1, across * 0.12)).r - 0.1) * inside;
#else
    alpha *= saturate(inside / (fwidth(across) + 1e-5));
#endif
    fragColor = vec4(color * _Intensity, alpha);
}
#endif
