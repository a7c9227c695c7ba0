// The whirlpool in a gate, on a quad. A ripple spreads from "_TravelPos" until the time "_ObjectTravel".
#include "../Include/Noise.glsl"

uniform float _ObjectTravel = 0.0;
uniform vec4 _TravelPos = vec4(0.0);

VARYING vec2 vDisc;
VARYING vec3 vWorld;

#ifdef VERTEX
void main()
{
    vDisc = aPosition.xy * 2.0;
    vWorld = worldPosition();
    gl_Position = toClip(vWorld);
}
#else
void main()
{
    float radius = length(vDisc);
    float twist = 3.5 * (1.0 - radius) + uTime * 0.7;
    vec2 swirled = mat2(cos(twist), sin(twist), -sin(twist), cos(twist)) * vDisc;
    float cloud = noise2(swirled * 0.22).r;

    float left = saturate((_ObjectTravel - uTime) / 0.8);
    float ripple = left * saturate(1.0 - abs(distance(vWorld, _TravelPos.xyz) - 3.2 * (1.0 - left)) * 2.0);

    vec3 light = mix(vec3(0.03, 0.02, 0.3), vec3(0.15, 0.9, 1.8), smoothstep(0.4, 0.75, cloud));
    light += vec3(0.3, 1.0, 1.8) * (pow(radius, 8.0) + 0.03 / (0.02 + radius * radius) + 3.0 * ripple);
    fragColor = vec4(light, 0.85) * step(radius, 1.0);
}
#endif
