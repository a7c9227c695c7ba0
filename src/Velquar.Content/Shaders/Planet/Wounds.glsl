// What the skin and the rock share, so that a wound runs from one into the other without a seam.

#include "../Include/Noise.glsl"

uniform vec3 _Ember = vec3(1.0, 0.085, 0.008);     // the colour of dull heat
uniform vec3 _Flame = vec3(1.0, 0.40, 0.035);      // and of full melt

#ifdef DECORATIVE
const float _DamageAmount = 0.0;
const float _AtmosphereDamage = 0.0;
const float _ApocalypseEvent = 0.0;
#else
uniform float _DamageAmount;
uniform float _AtmosphereDamage;
uniform float _ApocalypseEvent;
#endif

const float COARSE_GRAIN = 1.0 / 23.0;
const float FINE_GRAIN = 1.0 / 7.3;
const vec3 REGROWTH = vec3(0.10, 1.0, 0.28);

// The light of matter at a heat from 0 (cold) through 1 (molten) to 2 (white-hot).
vec3 incandescence(float heat)
{
    float warm = saturate(heat * 1.6);
    float molten = smoothstep(0.4, 1.15, heat);
    float white = smoothstep(1.05, 2.0, heat);
    return mix(_Ember * warm * warm, _Flame * 1.7, molten) + white * (_Flame * 1.2 + vec3(1.3, 1.4, 1.1));
}

// 1 on a fissure, falling to 0 at `width` from it.
float fissure(float distance, float width)
{
    return saturate(1.0 - distance / width);
}

// A web of cracks from two noise samples: a few long rifts, and the crazing beside them.
float crackWeb(vec4 coarse, vec4 fine, float width)
{
    float rifts = fissure(abs(coarse.r - 0.5 + (fine.b - 0.5) * 0.2), 0.017 * width);
    float seams = fissure(abs(coarse.g - 0.5 + (fine.b - 0.5) * 0.25), 0.011 * width);
    float crazing = fissure(max(fine.a - 0.02, 0.0), 0.075 * width) * saturate(1.15 - abs(coarse.r - 0.5) * 4.0);
    return max(rifts, max(seams * 0.85, crazing * 0.75));
}

// The second, finer noise sample. The light variant makes do with a reshuffle of the first.
vec4 fineGrain(vec3 position, vec4 coarse)
{
#ifdef FALLBACK
    return vec4(coarse.b, 1.0 - coarse.b, 0.5 * (coarse.r + coarse.b), coarse.a);
#else
    return noise3(position * FINE_GRAIN + coarse.gbr * 0.12);
#endif
}

vec3 iceColour(vec4 coarse, vec4 fine)
{
    vec3 ice = mix(vec3(0.66, 0.80, 0.92), vec3(0.80, 0.89, 0.97), smoothstep(0.36, 0.56, coarse.b * 0.6 + fine.b * 0.4));
    return mix(ice, vec3(0.08, 0.30, 0.58), crackWeb(coarse, fine, 0.95) * 0.8);
}

#ifndef VERTEX
// The normal of the surface once it has been raised by `height`.
vec3 roughened(vec3 normal, vec3 world, float height)
{
    vec3 across = cross(dFdy(world), normal);
    vec3 down = cross(normal, dFdx(world));
    float area = dot(dFdx(world), across);
    return normalize(abs(area) * normal - sign(area) * (dFdx(height) * across + dFdy(height) * down) + normal * 1e-9);
}
#endif
