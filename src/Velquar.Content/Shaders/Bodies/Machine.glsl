// A world that is one computer: armour in districts of panels, with signals running along its trenches, around a lattice of light.

#include "GasBody.glsl"

#ifndef VERTEX

uniform vec3 _Signal = vec3(0.05, 0.85, 1.0);

float chance(vec2 cell) { return fract(sin(dot(cell, vec2(127.1, 311.7))) * 43758.5453); }

// 1 within `width` of the lines between unit cells.
float seam(vec2 place, float width, float pixel)
{
    vec2 fromEdge = 0.5 - abs(fract(place) - 0.5);
    return smoothstep(width + pixel, width - pixel, min(fromEdge.x, fromEdge.y));
}

// The place on the face of a cube, from -1 to 1, with each face moved to a patch of its own.
vec2 onCube(vec3 p)
{
    vec3 size = abs(p);
    vec3 face = size.x > max(size.y, size.z) ? p.yzx : size.y > size.z ? p.zxy : p;
    return atan(face.xy / abs(face.z)) * (4.0 / PI) + sign(face.z) * (size.x > max(size.y, size.z) ? 2.0 : size.y > size.z ? 4.0 : 6.0);
}

void main()
{
    vec3 local = vLocal.xyz;
    float depth = depthBelow();
    vec3 marks = impactMarks(local);
    float alarm = saturate((marks.r + marks.g) * 1.6);
    float pixel = length(fwidth(local)) * 0.035;

    vec2 district = onCube(local) * 3.0;
    float kind = chance(floor(district));
    vec2 panel = district * vec2(2.0 + floor(kind * 4.0), 2.0 + floor(fract(kind * 7.0) * 4.0));
    float tone = chance(floor(panel) + 3.0);
    vec2 lamp = panel * vec2(3.0, 4.0);
    float trench = seam(district, 0.035, pixel * 3.0);
    float groove = seam(panel, 0.045, pixel * 12.0);

    float hub = step(0.8, kind) * smoothstep(0.42, 0.41, length(fract(district) - 0.5));
    float circles = smoothstep(0.55, 0.9, sin(length(fract(district) - 0.5) * 48.0 - uTime * 2.5));
    float pulse = pow(fract((district.x + district.y) * 0.45 - uTime * 0.35), 5.0);
    float lamps = step(0.66, tone) * step(0.5, chance(floor(lamp) + floor(uTime * 1.2 + tone * 9.0)))
        * (1.0 - seam(lamp, 0.27, pixel * 40.0));
    float light = seam(district, 0.008, pixel * 3.0) * (0.9 + 4.0 * pulse)
        + mix(lamps * (1.0 - groove) * (1.0 - trench), circles, hub) * 1.5;
    vec3 albedo = mix(vec3(0.035, 0.045, 0.065), vec3(0.2, 0.23, 0.28), tone * (0.3 + 0.7 * fract(kind * 13.0)));
    albedo *= (1.0 - groove * 0.65) * (1.0 - max(trench, hub) * 0.85) * (1.0 - alarm * 0.6);

    vec3 cell = abs(fract(local * 0.9) - 0.5);
    float lattice = smoothstep(0.42, 0.48, max(cell.x, max(cell.y, cell.z)));
    float opened = smoothstep(0.1, 0.35, depth);
    vec3 signal = mix(_Signal, _Ember * 1.3, alarm * smoothstep(3.5, 1.0, depth));
    light = mix(light, lattice * (1.3 + 0.9 * sin(depth * 2.5 + uTime * 5.0)) + depth * depth * 0.012, opened);
    albedo = mix(mix(albedo, vec3(0.02, 0.026, 0.04), opened), vec3(0.6, 0.78, 0.95), saturate(-vLamps.a * 1.5));

    vec3 normal = normalize(vNormal.xyz + (vec3(tone, fract(tone * 7.0), fract(tone * 31.0)) - 0.5) * 0.14);
    vec3 toCamera = normalize(vToCamera);
    float facing = saturate(dot(normal, toCamera));
    float glint = pow(saturate(dot(normal, normalize(uSunDirection + toCamera))), 40.0) * 2.2;
    vec3 colour = albedo * (uSunColor * daylight(normal) * (1.2 + glint) + nightLight(facing) * 3.0)
        + signal * light * (0.3 + 0.7 * facing);
    fragColor = vec4(colour + incandescence(_ApocalypseEvent * (0.3 + trench + groove * 0.5)), 1.0);
}

#endif
