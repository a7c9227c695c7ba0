// A world of nothing but water: swell and glitter under white weather, foam where it was struck, and a glow from the deep.

#include "GasBody.glsl"

#ifndef VERTEX

uniform sampler2D _CloudMap;
uniform vec4 _AtmosphereColour;

void main()
{
    vec3 local = vLocal.xyz;
    float depth = depthBelow();
    vec3 marks = impactMarks(local);
    float stirred = saturate(marks.r + marks.g);

    vec4 currents = noise3(local * 0.024 + uTime * 0.002);
    vec4 swell = noise3(local * 0.17 + currents.gbr * 0.9 + vec3(uTime * 0.03, 0.0, -uTime * 0.02));
    vec3 level = normalize(vNormal.xyz);
    vec3 normal = normalize(level + (swell.rgb - 0.5) * (0.32 + stirred * 0.5 + saturate(depth) * 0.7));
    vec3 toCamera = normalize(vToCamera);
    float facing = saturate(dot(level, toCamera));

    vec3 albedo = mix(vec3(0.003, 0.035, 0.17), vec3(0.004, 0.16, 0.33), smoothstep(0.38, 0.66, currents.r));
    albedo = mix(albedo, vec3(0.03, 0.46, 0.5), smoothstep(0.56, 0.74, currents.r + (swell.r - 0.5) * 0.1) * 0.8 + stirred * 0.2);
    float caustics = fissure(abs(swell.r - 0.5), 0.07) * (0.4 + swell.b);
    float lip = smoothstep(0.0, 0.15, depth) * smoothstep(1.4, 0.3, depth);
    float foam = saturate(lip * (0.35 + caustics * 1.5) + stirred * stirred * caustics * caustics * 0.7 + saturate(-vLamps.a * 2.0));
    albedo = mix(albedo, vec3(0.8, 0.92, 0.98), foam);

    float lit = daylight(level);
    float glint = saturate(dot(normal, normalize(uSunDirection + toCamera)));
    vec3 colour = albedo * (uSunColor * daylight(normal) * 1.25 + nightLight(facing) * 1.6)
        + uSunColor * lit * (pow(glint, 24.0) * vec3(0.04, 0.1, 0.13) + pow(glint, 420.0) * 0.9);

    float weather = texture(_CloudMap, mapCoordinates(local.zyx) + vec2(uTime * 0.002, 0.0)).r - 0.2 - stirred - depth;
    colour = mix(colour, uSunColor * lit * 1.1 + nightLight(facing), smoothstep(0.0, 0.85, weather) * 0.95);

    float limb = pow(1.0 - facing, 3.5) * saturate(1.0 - depth);
    colour += _AtmosphereColour.rgb * limb * (uSunColor * smoothstep(0.0, 0.5, lit) * 0.9 + 0.03);
    colour += vec3(0.0, 0.3, 0.42) * (smoothstep(0.2, 5.0, depth) + marks.b * 0.15) * (0.3 + caustics * caustics * 2.2);
    fragColor = vec4(colour + incandescence(_ApocalypseEvent * (0.3 + caustics)), 1.0);
}

#endif
