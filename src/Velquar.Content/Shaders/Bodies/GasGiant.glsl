// Banded clouds that stream past one another, over decks that grow darker and then white-hot.  RINGED: a ring shades it.

#include "GasBody.glsl"

#ifndef VERTEX

uniform sampler2D _Texture;
uniform vec4 _AtmosphereColour;
uniform vec3 _Deep = vec3(0.25, 0.08, 0.03);       // the decks below the cloud tops
uniform float _Jets = 44.0;                        // radians of the wind's pattern from pole to pole

#ifdef RINGED
#include "RingStrip.glsl"
uniform float _RingShadow = 1.0;

float ringShade(vec3 local)
{
    vec3 toSun = mat3(uInverseModel) * uSunDirection;
    float along = -local.y / (toSun.y + 1e-6);
    float radius = length(local.xz + toSun.xz * along) / RADIUS * _PlanetRadius;
    return 1.0 - ringAt(radius).a * step(0.0, along) * _RingShadow * 0.8;
}
#endif

// Winds would shear the map to threads, so two copies take turns, each starting afresh while the other shows.
vec3 cloudTops(vec2 uv, float stagger)
{
    float wind = sin(uv.y * _Jets) * sin(uv.y * PI) * 0.022;
    float phase = fract(uTime / 14.0 + stagger);
    uv.x -= uTime * 0.0012;
    vec3 first = texture(_Texture, uv + vec2(wind * (phase - 0.5), 0.0)).rgb;
    vec3 second = texture(_Texture, uv + vec2(wind * (fract(phase + 0.5) - 0.5), 0.0)).rgb;
    return mix(first, second, abs(phase * 2.0 - 1.0));
}

void main()
{
    vec3 local = vLocal.xyz;
    float depth = depthBelow();
    vec3 marks = impactMarks(local);
    float stirred = saturate(marks.r + marks.g);

    vec4 coarse = noise3(local * 0.045 + vec3(0.0, uTime * 0.004, 0.0));
    vec4 fine = fineGrain(local * 0.6 + (coarse.rgb - 0.5) * 9.0 + uTime * 0.12, coarse);
    vec3 east = vec3(-local.z, 0.0, local.x) / RADIUS;
    vec3 eddies = (coarse.rgb - 0.5) * 9.0 + (fine.rgb - 0.5) * 3.5;
    vec3 albedo = cloudTops(mapCoordinates(local + eddies * max(stirred, saturate(depth)) + east * (marks.r - marks.g) * 1.6), coarse.g);

    // A hit leaves a bruise with a pale rim.
    float bruise = stirred * (0.35 + 1.3 * fine.r);
    albedo *= 1.0 + 0.3 * smoothstep(0.0, 0.2, bruise) * smoothstep(0.45, 0.2, bruise);
    albedo = mix(albedo, _Deep * (0.25 + albedo), smoothstep(0.35, 1.1, bruise) * 0.85);

    float level = depth + (fine.g - 0.5) * 2.4;
    float deck = 0.5 + 0.5 * sin(level * 3.4 - uTime * 0.8);
    albedo = mix(albedo, mix(_Deep * 0.6, albedo, deck * 0.55), smoothstep(0.0, 0.9, depth));
    float chill = saturate(-vLamps.a * 2.0);
    albedo = mix(albedo, vec3(0.6, 0.78, 0.95) * (0.6 + 0.7 * fine.b), chill * 0.85);

    vec3 normal = normalize(vNormal.xyz);
    float facing = saturate(dot(normal, normalize(vToCamera)));
    float lit = daylight(normal) / (1.0 + depth * 0.25);
#ifdef RINGED
    lit *= ringShade(local);
#endif
    vec3 colour = albedo * (uSunColor * lit * 1.2 * (0.62 + 0.38 * sqrt(facing)) + nightLight(facing));
    float limb = pow(1.0 - facing, 4.0) * saturate(1.0 - depth) * _AtmosphereColour.a;
    colour = colour * (1.0 - limb * 0.5) + _AtmosphereColour.rgb * limb * (uSunColor * smoothstep(0.0, 0.5, lit) * 0.8 + 0.03);

    float filaments = fissure(abs(fine.g - 0.5), 0.07);
    float heat = smoothstep(0.0, 1.2, depth) * (0.2 + 0.3 * deck + 0.3 * filaments) + depth * 0.085
        + marks.b * (0.16 + filaments * 0.62) * (0.8 + 0.2 * sin(uTime * 2.0 + coarse.r * 25.0))
        + _ApocalypseEvent * (0.3 + filaments);
    fragColor = vec4(colour + incandescence(heat * (1.0 - chill)), 1.0);
}

#endif
