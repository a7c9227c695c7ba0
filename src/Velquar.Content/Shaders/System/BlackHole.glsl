// The light about a black hole. DISC is the gas that circles it; otherwise a billboard shows the far side of that gas bent around it.
#include "../Include/Noise.glsl"
#include "Billboard.glsl"

// From dull red through orange to white.
vec3 glowOf(float heat)
{
    return vec3(1.0, 0.13, 0.03) * heat * 1.3 + vec3(1.0, 0.5, 0.12) * heat * heat * heat * 1.0 + pow(heat, 7.0) * 0.3;
}

#ifdef VERTEX
void main()
{
#ifdef DISC
    vPlace = aPosition.xz;
    gl_Position = toClip(worldPosition());
#else
    gl_Position = toClip(billboard());
#endif
}
#else
void main()
{
    float time = uUnscaledTime;
#ifdef DISC
    float radius = length(vPlace);  // in radii of the horizon
    float turn = atan(vPlace.y, vPlace.x) / (2.0 * PI);
    float streaks = noise2(vec2(turn + time * 0.07 - radius * 0.16, radius * 0.55)).r;
    float threads = noise2(vec2(turn + time * 0.16 - radius * 0.1, radius * 1.3)).b;
    float body = smoothstep(1.25, 1.6, radius) * pow(saturate((4.6 - radius) / 3.1), 1.3);
    float heat = body * (0.05 + streaks * 0.95 + threads * 0.75);
    fragColor = vec4(glowOf(heat), saturate(heat * 1.6));
#else
    float radius = length(vPlace) * 3.0;
    float turn = atan(vPlace.y, vPlace.x) / (2.0 * PI);
    float threads = noise2(vec2(turn - time * 0.12, radius * 1.6)).b;
    float photons = exp(-pow((radius - 1.07) * 26.0, 2.0));
    float bent = smoothstep(1.08, 1.2, radius) * exp(-max(radius - 1.2, 0.0) * 3.4) * (0.35 + threads)
        * (0.72 + 0.28 * vPlace.y / length(vPlace));
    fragColor = vec4(glowOf(max(photons * 1.1, bent)) * smoothstep(3.0, 2.2, radius), smoothstep(3.0, 1.0, radius) * 0.8);
#endif
}
#endif
