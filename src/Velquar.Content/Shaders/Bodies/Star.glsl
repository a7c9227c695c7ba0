// A star close up: boiling granules, spots, a darkened limb, and white heat wherever it is opened.

#include "GasBody.glsl"
#include "StarColour.glsl"

#ifndef VERTEX

void main()
{
    vec3 local = vLocal.xyz;
    float depth = depthBelow();
    vec3 marks = impactMarks(local);
    float stirred = saturate(marks.r + marks.g);

    vec4 regions = noise3(local * 0.021 + vec3(uTime * 0.0016, 0.37, 0.0));
    vec4 plumes = noise3(local * 0.07 + (regions.gbr - 0.5) * (0.5 + stirred) - uTime * 0.007);
    vec4 granules = noise3(local * 0.23 + plumes.rgb * 0.45 + uTime * 0.015);

    float spot = regions.r + (plumes.b - 0.5) * 0.22 - abs(local.y) * 0.005;
    float heat = 0.5 + granules.a * 0.5 + (granules.g - 0.5) * 0.5 + (plumes.r - 0.5) * 1.1 + (regions.g - 0.5) * 0.9;
    heat += fissure(abs(spot - 0.6), 0.045) * fissure(abs(plumes.g - 0.5), 0.12) * 0.9;
    heat *= 1.0 - smoothstep(0.655, 0.675, spot) * 0.55 - smoothstep(0.69, 0.705, spot) * 0.37;

    // Hits stir cool gas to the top, around a heart that is far hotter.
    heat = heat * (1.0 - stirred * 0.62) + marks.b * fissure(abs(plumes.g - 0.5), 0.09) * 0.6
        + saturate(depth) * (0.25 + plumes.b * 0.4) + depth * 0.065;
    heat = max(heat, 0.0) * (1.0 + min(vLamps.a, 0.0) * 0.6) + _ApocalypseEvent;

    float facing = saturate(dot(normalize(vNormal.xyz), normalize(vToCamera)));
    heat *= 0.62 + 0.48 * sqrt(facing);
    vec3 hue = starColour(vLocal.w);
    vec3 colour = hue * mix(hue, vec3(1.0), saturate(heat * 1.3)) * (0.1 + heat * 1.75) + sqrt(hue) * pow(heat, 4.0) * 0.75;
    fragColor = vec4(colour + hue * pow(1.0 - facing, 5.0) * 3.0, 1.0);
}

#endif
