// One step of the bloom chain, down or up. With THRESHOLD it keeps only the light that blooms.
#include "FullScreen.glsl"

#ifdef FRAGMENT
uniform vec2 uReach;
uniform float uWeight, uThreshold;

// Keeps one overbright pixel from flooding the picture.
const float Ceiling = 24.0;

vec3 tap(float x, float y) { return texture(uSource, vUv + uReach * vec2(x, y)).rgb; }

void main()
{
    vec3 light = (tap(-1.0, -1.0) + tap(1.0, -1.0) + tap(-1.0, 1.0) + tap(1.0, 1.0)) * 0.25;
#ifdef THRESHOLD
    light = mix(clamp(light, 0.0, 6e4), vec3(0.0), isnan(light));
    float peak = max(light.r, max(light.g, light.b));
    float excess = max(min(peak, Ceiling) - uThreshold * 0.7, 0.0);
    light *= excess * excess / ((excess + uThreshold * 0.6) * peak + 1e-4);
#endif
    fragColor = vec4(light * uWeight, 1.0);
}
#endif
