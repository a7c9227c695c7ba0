// The inside of a planet. aColor is (when it was cut, when it regrew, lasting heat) and aUv1 (size of cracks, when they open).
// The mesh is coarse, so strata, lumps and cracks all come from noise.  FALLBACK: one texture read.

#include "Wounds.glsl"

uniform vec3 _Crust = vec3(0.16, 0.10, 0.07);
uniform vec3 _Band = vec3(0.30, 0.20, 0.13);
uniform vec3 _Mantle = vec3(0.05, 0.035, 0.03);
uniform vec3 _Layering = vec3(1.0);                // the axes along which depth is measured
uniform float _Radius = 15.0;
uniform float _HeatScale = 1.0;
uniform float _Veins;                              // how much its cracks glow even when cold
uniform float _Sheen;
uniform float _Scatter;                            // how much light ice carries into its own shade
uniform float _CrackWave;                          // 1 once a supernova has set the times at which cracks open

VARYING vec3 vLocal;
VARYING vec3 vNormal;
VARYING vec3 vWorld;
VARYING vec4 vHeat;                                // fresh, regrowing, lasting, cracking
VARYING vec4 vLight;                               // lamps, and how much of the sun gets this far in

#ifdef VERTEX

void main()
{
    vec3 world = worldPosition();
    vec3 normal = normalize(worldNormal());
#ifdef DECORATIVE
    vHeat = vec4(0.0);
#elif defined(HEAT_IN_RED)
    // The stand-alone planet keeps no time stamps, only a heat of up to 3.
    vHeat = vec4(0.0, 0.0, aColor.r * 4.0, 0.0);
#else
    float cracking = saturate((uTime - aUv1.y) / (0.5 + aUv1.x * 0.4)) * _CrackWave;
    vHeat = vec4(max(aColor.r - uTime / 3.0, 0.0), max(aColor.g - uTime, 0.0), aColor.b, cracking);
#endif
    vLocal = aPosition;
    vNormal = normal;
    vWorld = world;

    // There are no shadows, so the far side of the planet is darkened by hand.
    float sunward = dot(aPosition * _Layering, normalize(mat3(uInverseModel) * uSunDirection)) / max(_Radius, 10.0);
    vLight = vec4(pointLighting(world, normal) + uFillColor * saturate(dot(normal, uFillDirection)), smoothstep(-0.9, 0.1, sunward));
    gl_Position = toClip(world);
}

#else

vec3 strata(float depth, vec4 coarse, vec4 fine)
{
    float level = depth + (coarse.r - 0.5) * 2.2 + (fine.g - 0.5) * 0.5;
    float bands = 0.5 + 0.3 * sin(level * 6.3) + 0.2 * sin(level * 15.7 + 1.0);
    vec3 crust = mix(_Crust, _Band, smoothstep(0.48, 0.68, bands));
    return mix(crust, _Mantle * (0.6 + bands), smoothstep(0.8, 4.0, level));
}

void main()
{
    vec4 coarse = noise3(vLocal * COARSE_GRAIN);
    vec4 fine = fineGrain(vLocal, coarse);
    vec3 normal = normalize(vNormal);
    float relief = abs(fine.r - 0.5) * 1.5 + abs(coarse.b - 0.5) * 2.2 + fine.b * 0.35;
    vec3 bent = roughened(normal, vWorld, relief * 0.6);
    vec3 toCamera = normalize(uCameraPosition - vWorld);

    float frost = smoothstep(0.02, 0.3, -vHeat.z * (0.4 + 1.2 * coarse.b));
    vec3 albedo = mix(strata(_Radius - length(vLocal * _Layering), coarse, fine), iceColour(coarse, fine) * vec3(0.6, 0.8, 0.95), frost);
    albedo *= mix(0.4 + saturate(relief * 1.2) * 0.7, 1.0, max(frost * 0.7, _Scatter * 0.45));

    // Heat first shows in the cracks, which widen until only rafts of crust float on the melt.
    float lasting = max(vHeat.z, 0.0) * 0.125 * _HeatScale;
    float fresh = vHeat.x * (0.45 + 0.12 * vHeat.x) * (1.0 - frost);  // white only where it is being cut
    float heat = max(lasting, fresh * 1.15) + min(lasting, fresh) * 0.3;
    float stress = max(vHeat.w, _ApocalypseEvent) + _Veins;
    float cracks = crackWeb(coarse, fine, 1.0 + min(heat, 1.0) * 1.3 + stress * 0.5);
    float churn = sin(coarse.g * 34.0 + fine.r * 9.0 - uTime * 0.9) * 0.06 + (fine.g - 0.5) * 1.1 + (coarse.b - 0.5) * 0.9;
    float melt = smoothstep(0.58, 0.74, heat + churn * 0.5 - (relief - 0.5) * 0.25);
    float solid = cracks * min(sqrt(heat) * 1.75 + stress, 1.1 + _ApocalypseEvent) + heat * 0.25;
    float liquid = heat * (1.0 + churn * 0.75) + cracks * 0.35;
    float glow = mix(solid, liquid, melt) * (1.0 - frost);

    float facing = saturate(dot(bent, toCamera));
    float lit = saturate(dot(bent, uSunDirection) * 0.85 + 0.15) * vLight.a;
    vec3 light = uSunColor * lit * 1.1 + uAmbient + vLight.rgb + facing * facing * (0.2 + _Ember * min(heat * 2.0, 1.0) * 3.0);

    // Ice and packed snow are never grey in shade: the light that they carry in comes out cold blue, most at glancing angles.
    light += _Scatter * vec3(0.22, 0.34, 0.52) * (0.7 + 0.5 * (1.0 - facing)) * (1.0 - 0.6 * lit);
    float glint = pow(saturate(dot(bent, normalize(uSunDirection + toCamera))), 28.0) * max(_Sheen, frost * 0.3) * vLight.a;
    vec3 colour = albedo * light * (1.0 - melt) * (1.0 - cracks * 0.6 * (1.0 - frost) * (1.0 - 0.5 * _Scatter)) + uSunColor * glint + incandescence(glow);

    colour += REGROWTH * vHeat.y * (0.16 + cracks * 4.0 + (1.0 - facing) * (1.0 - facing) * 0.8);
    fragColor = vec4(colour, 1.0);
}

#endif
