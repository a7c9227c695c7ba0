// Linear light to sRGB bytes. BLOOM adds the glow; CUTOUT keeps a clear background clear.
#include "FullScreen.glsl"

#ifdef FRAGMENT
uniform sampler2D uBloom;
uniform float uExposure, uBloomIntensity;

const float Shoulder = 0.7;

// Leaves ordinary colours alone. Brighter light rolls off and spills into the other channels, so that fire and beams run to white.
vec3 toneMap(vec3 light)
{
    light = max(light + max(light.r + light.g + light.b - 3.0, 0.0) * 0.035, 0.0);
    vec3 over = max(light - Shoulder, 0.0);
    return min(light, Shoulder) + over * (1.02 - Shoulder) / (over + (1.02 - Shoulder));
}

// A fit that needs one square root in place of a power.
vec3 toSrgb(vec3 linear)
{
    return min(linear * 12.92, 1.13005 * sqrt(max(linear - 0.00228, 0.00096)) - 0.13448 * linear + 0.005719);
}

void main()
{
#ifdef CUTOUT
    vec4 scene = texture(uSource, vUv);
#else
    vec4 scene = texelFetch(uSource, ivec2(gl_FragCoord.xy), 0);
#endif
#ifdef BLOOM
    scene.rgb += texture(uBloom, vUv).rgb * uBloomIntensity;
#endif
    vec3 color = toSrgb(toneMap(scene.rgb * uExposure));
#ifdef CUTOUT
    float alpha = saturate(max(scene.a, max(color.r, max(color.g, color.b))));
    fragColor = vec4(color / max(alpha, 1e-3), alpha);
#else
    // Half a step of noise keeps the dark sky free of bands.
    float dither = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    fragColor = vec4(color + dither / 255.0, 1.0);
#endif
}
#endif
