// One layer of a sun, on a billboard whose middle third is the disc. DISC draws the boiling surface, and otherwise it is the corona.
#include "../Include/Noise.glsl"

VARYING vec2 vPlace;
VARYING vec4 vColor;
VARYING float vSeed;

#ifdef VERTEX
void main()
{
    vPlace = (aUv0.xy * 2.0 - 1.0) * 3.0;
    vColor = vertexColor();
    vSeed = instanceData().y;
    gl_Position = toClip(worldPosition());
}
#else
void main()
{
    float radius = length(vPlace);
#ifdef DISC
    float height = sqrt(saturate(1.0 - radius * radius));
    vec4 boil = noise3(vec3(vPlace / (1.0 + height) * 0.55, uTime * 0.015));
    float heat = (0.35 + 0.65 * height) * (0.45 + 0.7 * boil.b + 0.5 * boil.a);
    vec3 light = vColor.rgb * (0.5 + 3.0 * heat) + vec3(1.6) * pow(heat, 3.0) * vColor.g;
    fragColor = vec4(light, vColor.a * smoothstep(1.0, 0.96, radius));
#else
    float altitude = max(radius - 1.0, 0.0);
    vec4 wind = noise3(vec3(vPlace / max(radius, 1e-3) * 0.42, altitude * 0.05 - uTime * 0.012 + vSeed));
    float streamers = exp(-altitude * mix(7.5, 1.3, smoothstep(0.3, 0.75, wind.r * 0.6 + wind.b * 0.4)));
    float fade = smoothstep(3.0, 1.6, radius) * smoothstep(0.9, 1.0, radius);
    fragColor = vec4(vColor.rgb * (1.3 * streamers + 1.5 * exp(-altitude * 12.0)), vColor.a * fade);
#endif
}
#endif
