// The skin of a planet. aUv0.xyz is the direction at which to read its maps, so one map serves any shape, and aUv0.w is how far below
// the vertex the rock lies. On an ornament, w is -1 less the number of its swatch, and xyz the rock that holds it.
// aColor is (burn, people, ice, land) and aUv1 the cloud entry.
//
// All planets share one program, so that changing planet compiles nothing.
// FALLBACK: fewer texture reads.  DECORATIVE: scenery, which nothing damages.  BRUSH: the surface editor's marks.
// System/Body.glsl builds on DECORATIVE, with MARKS in place of the state and REPAINT applied to the maps.
// PAINTED: the player's own land and colours take the place of the maps.  CENSUS: with it, shows where people live.

#include "Wounds.glsl"
#include "RemovedRock.glsl"

uniform sampler2D _Texture;                        // colour
uniform sampler2D _Detail;                         // slope to the east and to the north, and glow
uniform sampler2D _CloudMap;
uniform sampler2D _BorderMap;
uniform float _Loaded;                             // 1 when the colour is the player's own picture, which has no relief
uniform float _TileTexture = 1.0;                  // how often the colour goes round

uniform float _SeaGloss;                           // glint of whatever is blue
uniform float _Sheen;                              // glint of everything else
uniform float _NightLight = 0.03;
uniform vec3 _GlowColour = vec3(1.0, 0.62, 0.26);
uniform float _GlowIsCities = 1.0;                 // then it shows only at night, and only where people live
uniform float _DayLights;                          // the share of them that is left on by day
uniform float _StartIce;
uniform vec3 _CloudColour = vec3(0.92);
uniform vec3 _CloudShade = vec3(0.92);
uniform float _CloudCover = -2.0;
uniform float _CloudDrift = 0.0016;
uniform float _CloudEdge = 0.9;
uniform float _CloudsOn = 1.0;
uniform float _BorderVisibility;
uniform vec4 _AtmosphereColour;                    // alpha is the thickness of the air
uniform vec3 _MousePos;
uniform float _MouseSize;

// The mesh is fine enough for all its angles to be found per vertex. Each varying costs software OpenGL dearly, so they are packed.
VARYING vec4 vGlobe;                               // where to read the maps, and the height of the sun
VARYING vec4 vLocal;                               // position, and how squarely it faces the camera
VARYING vec4 vLamps;                               // light from all but the sun, and how nearly the sun is mirrored
VARYING vec4 vState;                               // burn, people alive, ice, rock removed
VARYING vec4 vWeather;                             // sway, shockwave, cloud lost
VARYING vec2 vSunAlong;                            // the sun's direction along east and north
#ifdef PAINTED
VARYING vec2 vPaint;                               // land height, and people from 0 to 1
#endif

#ifdef VERTEX

const int RINGS = 6;
uniform vec4 _Rings[RINGS];                        // centre and radius of the newest shockwaves
uniform float _RingStrengths[RINGS];

// Bright on the front of a shockwave, and faint wherever one has lately passed.
float shockwave(vec3 world)
{
    float front = 0.0;
    for (int i = 0; i < RINGS; i++)
    {
        float beyond = distance(world, _Rings[i].xyz) - _Rings[i].w;
        beyond *= beyond > 0.0 ? 1.5 : 0.85;
        front = max(front, sqrt(_RingStrengths[i]) * exp(-beyond * beyond));
    }

    return max(front, (aUv1.y - 0.5 * uTime) * 0.35);
}

void main()
{
    vec3 world = worldPosition();
    vec3 normal = normalize(worldNormal());
    vec3 east = normalize(cross(normal, modelMatrix()[1].xyz) + vec3(1e-4, 0.0, 0.0));

    bool ornament = aUv0.w < 0.0;
    float swatch = (-aUv0.w - 2.5) * 0.5 * PI;
    vec3 toCamera = normalize(uCameraPosition - world);
    vGlobe = vec4(ornament ? vec3(sin(swatch), 10.0, -cos(swatch)) : aUv0.xyz, dot(normal, uSunDirection));
    vLocal = vec4(aPosition, saturate(dot(normal, toCamera)));
    vSunAlong = vec2(dot(uSunDirection, east), dot(uSunDirection, cross(east, normal)));
    vLamps.rgb = pointLighting(world, normal) + uFillColor * saturate(dot(normal, uFillDirection));
    vLamps.a = dot(normal, normalize(uSunDirection + toCamera));
#ifdef DECORATIVE
    vLocal.xyz = aUv0.xyz * 15.0;
    vState = vec4(0.0, 1.0, _StartIce, 0.0);
    vWeather = vec4(0.0);
#ifdef MARKS
    vState.xz = MARKS;
#endif
#else
    float removed = removedRock(ornament ? (modelMatrix() * vec4(aUv0.xyz, 1.0)).xyz : world - normal * aUv0.w);
    if (ornament) removed = step(0.5, removed);
    vState = vec4(aColor.r, step(1e-4, aColor.g), max(aColor.b, 0.0), min(removed, 0.6));
    vWeather = vec4(aUv1.xz, shockwave(world), aUv1.w);
#endif
#ifdef PAINTED
    vPaint = vec2(aColor.a, aColor.g * 10.0);
#endif
    gl_Position = toClip(world);
}

#else

const float SKIN_DEPTH = 0.17;                     // once this much rock has gone, so has the skin

vec2 mapCoordinates(vec3 globe)
{
    return vec2(atan(globe.x, -globe.z) / (2.0 * PI), atan(globe.y, length(globe.xz)) / PI) + 0.5;
}

#ifdef PAINTED
uniform vec3 _GroundColour, _DesertColour, _LightColour;  // as picked, in sRGB
uniform vec3 _WaterColour = vec3(0.09, 0.192, 0.321);

// The brush is coarse, so noise draws the coasts, the deserts and the towns.
void paint(inout vec3 albedo, inout vec3 detail, inout vec2 slope, out float sea)
{
    vec4 broad = noise3(vLocal.xyz * 0.035);
    vec4 middle = noise3(vLocal.xyz * 0.11);
    vec4 fine = noise3(vLocal.xyz * 0.43);
    float height = vPaint.x + ((middle.r - 0.5) * 1.5 + (fine.g - 0.5) * 0.5) * smoothstep(0.0, 0.3, vPaint.x);
    float land = smoothstep(0.49, 0.53, height);
    float dry = smoothstep(0.48, 0.62, broad.g + (middle.b - 0.5) * 0.5 + (height - 1.3) * 0.12) + smoothstep(0.62, 0.52, height) * 0.6;

    vec3 ground = pow(mix(_GroundColour, _DesertColour, saturate(dry)), vec3(2.2)) * (0.55 + 0.9 * fine.r);
    ground = mix(ground, vec3(0.75), smoothstep(2.0, 2.25, height));
    vec3 water = pow(_WaterColour, vec3(2.2)) * (0.8 + 0.8 * broad.r + 2.0 * smoothstep(0.1, 0.55, height));
    albedo = mix(water, ground, land);
    sea = 1.0 - land;
    slope = (fine.rb + middle.gr - 1.0) * 0.7 * land * saturate(height - 0.4);
    detail.b = land * smoothstep(0.0, 0.25, vPaint.y) * smoothstep(0.62 - vPaint.y * 0.16, 0.8, noise3(vLocal.xyz * 0.9).g + (middle.g - 0.5) * 0.5);
#ifdef CENSUS
    albedo = mix(vec3(luminance(albedo)) * 0.6, vec3(1.0, 0.3 + 0.5 * vPaint.y, 0.04), sqrt(saturate(vPaint.y)) * land);
#endif
}
#endif

float cloudDensity(vec2 uv)
{
    float thinning = vWeather.w + vState.x * 1.5 + _AtmosphereDamage + (1.0 - _CloudsOn) * 2.0;
    float raw = texture(_CloudMap, uv + vec2(-uTime * _CloudDrift, 0.0) + vWeather.xy * vec2(0.035, 0.07)).r;
    // The map pinches to a point at each pole, where its clouds would streak like spokes; the ice shows there instead.
    float polar = smoothstep(0.43, 0.48, abs(uv.y - 0.5));
    return raw + _CloudCover + (0.9 - _CloudEdge) - thinning * (1.0 + max(_CloudCover, 0.0)) - polar * 1.5;
}

void main()
{
    vec2 uv = mapCoordinates(vGlobe.xyz);
    vec3 albedo = texture(_Texture, vec2(uv.x * _TileTexture, uv.y)).rgb;
    vec3 detail = texture(_Detail, uv).rgb;
#ifdef REPAINT
    REPAINT(albedo, detail);
#endif
    vec2 slope = (detail.rg - 0.5) * 2.0 * (1.0 - _Loaded);
    float sea = saturate((albedo.b - albedo.r * 2.0) / (albedo.b + 0.004) * 2.5) * saturate((albedo.b / (albedo.g + 0.001) - 0.7) * 4.0);
    vec3 lights = _GlowColour;
#ifdef PAINTED
    paint(albedo, detail, slope, sea);
    lights = pow(_LightColour, vec3(2.2)) * 2.6;
#endif
    float gloss = mix(_Sheen, _SeaGloss, sea * step(0.001, _SeaGloss)) * (1.0 - saturate(vState.x * 8.0));

    float sunHeight = vGlobe.w;
    float day = smoothstep(-0.16, 0.22, sunHeight);

    float glow = saturate(detail.b * 1.06 - 0.06);
    glow *= mix(1.0, vState.y * (1.0 - _DamageAmount) * (1.0 - day * (1.0 - _DayLights)), _GlowIsCities);
    vec3 emitted = (lights + glow * glow * luminance(lights) * vec3(0.5, 0.5, 0.12)) * glow * (0.35 + 0.65 * glow);
    vec3 embers = vec3(0.0);

    if (_BorderVisibility > 0.0)
    {
        float border = texture(_BorderMap, uv).r * _BorderVisibility;
        albedo *= 1.0 - border;
        emitted += vec3(1.0, 0.86, 0.45) * border;
    }

    if (vState.x + vState.z + vState.w + _DamageAmount > 0.002)
    {
        vec4 coarse = noise3(vLocal.xyz * COARSE_GRAIN);
        vec4 fine = fineGrain(vLocal.xyz, coarse);
        float ragged = clamp(coarse.b * 0.55 + fine.g * 0.45 - 0.5, -0.18, 0.18);

#ifndef DECORATIVE
        float torn = vState.w * (1.0 + ragged * 3.0) / SKIN_DEPTH;
        if (torn > 1.0) discard;
#else
        float torn = 0.0;
#endif

        float frost = max(smoothstep(0.0, 0.14, vState.z - 0.38 - ragged * 2.0), vState.z * 0.6);
        vec3 ice = iceColour(coarse, fine) * mix(vec3(0.92, 0.96, 1.0), vec3(0.46, 0.68, 0.9) + albedo * 1.6, sea);
        float burn = max(vState.x * (1.0 + ragged * 2.4), torn * 0.6);
        float dead = smoothstep(0.1, 0.55, _DamageAmount * (1.0 + ragged * 2.5));
        float charred = smoothstep(0.02, 0.26, burn);

        vec3 ash = mix(vec3(0.012, 0.010, 0.010), vec3(0.050, 0.040, 0.036), smoothstep(0.4, 0.7, fine.r));
        albedo = mix(albedo, mix(vec3(0.17, 0.095, 0.055) * (0.35 + 2.0 * sqrt(luminance(albedo)) * fine.r), ash, sea * 0.8), dead);
        albedo = mix(albedo, albedo * vec3(0.62, 0.36, 0.20), smoothstep(0.0, 0.08, burn));
        albedo = mix(mix(albedo, ash, charred), ice, frost);
        slope += (fine.bg - 0.5) * 1.6 * max(charred, frost * 0.6);
        gloss = mix(gloss * (1.0 - dead), 0.6, frost);
        emitted *= (1.0 - charred) * (1.0 - frost);

        float stress = smoothstep(0.0, 0.36, burn) + dead * 0.18 + _ApocalypseEvent * 1.2;
        float pulse = 0.9 + 0.1 * sin(uTime * 1.7 + coarse.g * 30.0);
        float heat = crackWeb(coarse, fine, 0.6 + min(stress, 1.2) * 0.9) * min(stress * 1.25, 0.95 + _ApocalypseEvent) * pulse;
        heat = max(heat, smoothstep(0.1, 1.0, torn) * 1.1) + stress * 0.05;
        embers = incandescence(heat * (1.0 - frost));
    }

    // Light wraps a little past the terminator, where air also reddens it.
    float air = _AtmosphereColour.a * (1.0 - _AtmosphereDamage);
    vec3 sun = uSunColor * mix(vec3(1.0), vec3(1.0, 0.56, 0.34), saturate(air) * smoothstep(0.26, -0.06, sunHeight));
    float lit = saturate((sunHeight - dot(slope, vSunAlong)) * 0.9 + 0.1) * day;
    vec3 night = uAmbient * 0.4 + vec3(0.62, 0.78, 1.15) * _NightLight * (1.0 - day) * saturate(vLocal.w + slope.x - slope.y) + vLamps.rgb;
    float grazing = (1.0 - vLocal.w) * (1.0 - vLocal.w);

    float glint = saturate(vLamps.a - dot(slope, vSunAlong) * 0.04);
    float broad = pow(glint, 36.0);
    float tight = broad * broad;
    tight *= tight;
    vec3 colour = albedo * (sun * lit * 1.25 + night)
        + sun * day * gloss * (broad * vec3(0.03, 0.08, 0.12) + tight * vec3(0.17, 0.2, 0.17) + tight * tight * tight * 0.22) + emitted;

    float density = cloudDensity(uv);
    float cover = saturate(density * 1.1 - 0.03);
    cover *= 0.35 + cover * 0.65;
    float cloudLight = saturate(sunHeight * 0.88 + 0.14) * day;
#ifndef FALLBACK
    // The same clouds a step towards the sun: they shade the ground here, and give these their lit and shaded flanks.
    float sunward = cloudDensity(uv + vSunAlong * vec2(0.0017, 0.0034));
    colour *= 1.0 - smoothstep(0.2, 1.0, sunward) * 0.5 * day;
    cloudLight *= 1.0 + clamp(density - sunward, -0.3, 0.3) * 0.7;
#endif
    vec3 cloud = mix(_CloudShade, _CloudColour, saturate(density - _CloudCover));
    colour = mix(colour, cloud * (sun * cloudLight * 1.25 + night * 0.7), cover * 0.97);

    float haze = air * (0.02 + grazing * grazing * 0.85 + grazing * 0.08) * (1.0 - saturate(vState.x * 2.2));
    float airLight = smoothstep(-0.25, 0.6, sunHeight);
    colour = colour * (1.0 - saturate(haze) * 0.55) + _AtmosphereColour.rgb * haze * (uSunColor * airLight + 0.03) + embers;

#ifndef DECORATIVE
    float ring = vWeather.z * vWeather.z;
    colour += _Flame * ring * 1.1 + vec3(1.0, 0.85, 0.7) * ring * ring * ring * 3.0;
#endif
#ifdef BRUSH
    colour += vec3(1.0, 0.15, 0.7) * vState.y * 0.08;
    colour += vec3(1.0, 0.7, 0.2) * fissure(abs(distance(vLocal.xyz, _MousePos) - _MouseSize * 0.5), 0.08) * step(0.01, _MouseSize);
#endif
    fragColor = vec4(colour, 1.0);
}

#endif
