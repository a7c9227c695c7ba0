// A whirlpool in space, on a quad, with an eye at the bottom of it.
#include "../Include/Noise.glsl"

VARYING vec2 vPlace;

#ifdef VERTEX
void main()
{
    vPlace = aUv0.xy * 2.0 - 1.0;
    gl_Position = toClip(worldPosition());
}
#else
vec3 eye(vec3 behind, float fibres)
{
    float blink = smoothstep(0.0, 0.05, abs(fract(uTime * 0.27) - 0.5));
    float open = (0.2 - 1.35 * vPlace.x * vPlace.x) * blink - abs(vPlace.y);
    vec2 look = vPlace - 0.05 * vec2(sin(uTime * 1.3), 0.4 * sin(uTime * 2.1));
    vec3 iris = mix(vec3(1.2, 2.2, 0.5), vec3(0.02, 0.5, 0.4), saturate(length(look) * 3.6)) * (0.4 + 1.2 * fibres);
    iris *= smoothstep(0.85, 1.15, length((look + vec2(0.0, 0.018 * cos(look.x * 36.0))) / vec2(0.16, 0.05))) * saturate(open * 14.0);
    return mix(behind, iris, saturate(open * 70.0));
}

void main()
{
    float radius = length(vPlace);
    float turn = atan(vPlace.y, vPlace.x) / (2.0 * PI);
    float twist = radius * 4.5 + uTime * 1.1;
    vec4 swirl = noise2(mat2(cos(twist), sin(twist), -sin(twist), cos(twist)) * vPlace * 0.4);

    float rim = radius + (swirl.r - 0.5) * 0.22;
    float arms = 0.5 + 0.5 * sin(turn * 10.0 * PI - twist * 4.0 + swirl.g * 7.0);
    vec3 color = vec3(0.4, 0.04, 0.9) * arms * pow(saturate(rim / 0.75), 3.5) * (0.3 + swirl.b);
    color += vec3(1.7, 0.5, 3.2) * exp(-abs(rim - 0.74) * 34.0);
    color *= smoothstep(0.92, 0.72, rim) * smoothstep(1.0, 0.9, radius);
    fragColor = vec4(eye(color, swirl.b), smoothstep(0.8, 0.72, rim));
}
#endif
