// The light around a star, on a billboard of which the star's disc covers the middle quarter.
#include "../Include/Noise.glsl"
#include "Billboard.glsl"

const float WIDTH = 4.0;  // in the star's diameters

VARYING vec4 vColour;  // and the radius that the star's outline has from here, which grows as the camera nears it

#ifdef VERTEX
void main()
{
    float share = length(modelMatrix()[0].xyz) * 0.5 / WIDTH / distance(modelMatrix()[3].xyz, uCameraPosition);
    vColour = vec4(vertexColor().rgb, inversesqrt(max(1.0 - share * share, 0.1)));
    gl_Position = toClip(billboard());
}
#else
void main()
{
    float reach = length(vPlace);
    float altitude = max(reach * WIDTH / vColour.a - 1.0, 0.0);
    vec4 wind = noise3(vec3(vPlace / max(reach, 1e-3) * 0.45, altitude * 0.07 - uUnscaledTime * 0.014));
    float streamers = exp(-altitude * mix(8.0, 1.5, smoothstep(0.3, 0.75, wind.r * 0.6 + wind.b * 0.4)));
    float glow = 0.16 / (1.0 + altitude * altitude * 3.0);
    vec3 tint = vColour.rgb;
    fragColor = vec4((tint * (1.5 * exp(-altitude * 14.0) + glow) + mix(tint * tint, tint, streamers) * streamers * 0.9),
        smoothstep(1.0, 0.45, reach));
}
#endif
