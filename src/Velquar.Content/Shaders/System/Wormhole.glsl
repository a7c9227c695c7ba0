// A wormhole's mouth: a whirl that winds down into a throat with a far light at its end.
#include "../Include/Noise.glsl"
#include "Billboard.glsl"

uniform vec4 _Color;

#ifdef VERTEX
void main()
{
    gl_Position = toClip(billboard());
}
#else
const float RIM = 0.52;

void main()
{
    float radius = length(vPlace);
    float depth = log(radius + 0.02);
    float turn = atan(vPlace.y, vPlace.x) / (2.0 * PI);
    vec4 whirl = noise2(vec2(turn + depth * 0.42 + uUnscaledTime * 0.09, depth * 0.16 + uUnscaledTime * 0.1));
    float arms = smoothstep(0.38, 0.78, whirl.r * 0.6 + whirl.b * 0.4);
    float rim = exp(-abs(radius - RIM - (whirl.g - 0.5) * 0.05) * 34.0);
    float outside = step(RIM, radius);
    float swirl = arms * mix(pow(radius / RIM, 2.5) * 1.3 + 0.08, pow(saturate((1.0 - radius) / (1.0 - RIM)), 2.5) * 1.6, outside);
    float farEnd = exp(-radius * 26.0);
    vec3 light = _Color.rgb * (swirl * 1.5 + rim * 2.6 + farEnd * 3.0) + rim * rim * 1.5 + farEnd * farEnd * 3.0 + swirl * swirl * 0.2;
    fragColor = vec4(light * smoothstep(1.0, 0.9, radius), smoothstep(RIM + 0.15, RIM - 0.05, radius));
}
#endif
