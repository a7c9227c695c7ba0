// Lit like a hull (the vertex colour is the albedo, uv0 is glow, metal, roughness and occlusion), with what a macro adds:
// the lights of a BALL, the veins of an EGG, the paper of a WRAPPING, the heat of a DRILL, or the stone of BLOCKS.
#include "../Include/Noise.glsl"
#include "../Include/Shading.glsl"
#include "../Include/HullVaryings.glsl"

uniform vec4 _colour = vec4(1.0, 0.13, 0.02, 1.0);
uniform float _offset = 0.0;
uniform vec4 _WrappingColour = vec4(0.65, 0.02, 0.03, 1.0);
uniform vec4 _RibbonColour = vec4(1.0, 0.65, 0.1, 1.0);
uniform float _DrillGlow = 0.0;

VARYING vec3 vLocalLight;

#ifdef VERTEX
void main()
{
    passHullVaryings();
    vLocalLight = pointLighting(vWorld, vNormal);
#ifdef BLOCKS
    // Just under the face, so that rounding cannot put it in the next block.
    vLocal -= aNormal * 0.01;
    vFinish = vec4(0.0, 0.0, 0.9, 0.0);
#endif
    gl_Position = toClip(vWorld);
}
#else
float hash(vec3 cell) { return fract(sin(dot(cell, vec3(12.9898, 78.233, 37.719))) * 43758.5453); }

void main()
{
    vec3 albedo = vAlbedo.rgb, light = vec3(0.0);
    float throb = 0.75 + 0.35 * sin(uTime * 5.0 + _offset * PI);

#if defined(BALL)
    light = _colour.rgb * vFinish.x * throb;
#elif defined(EGG)
    // Hairline cracks between the plates glow with the fire inside; the plates themselves keep their own shades.
    vec4 scales = noise3(vLocal * 0.55 + _offset);
    float vein = saturate(1.0 - scales.a * 16.0);
    albedo *= 0.8 + 0.4 * scales.r;
    light = vec3(1.0, 0.3, 0.03) * (vein * vein * 3.0 + albedo.r * 0.15) * throb;
#elif defined(WRAPPING)
    float stripe = step(0.72, fract(dot(vLocal, vec3(5.0))));
    albedo = vFinish.y > 0.4 ? _RibbonColour.rgb : mix(_WrappingColour.rgb, vec3(0.9), stripe * 0.35);
    light = albedo * 0.2;
#elif defined(DRILL)
    float heat = _DrillGlow * saturate(0.3 + vLocal.z * 0.45);
    light = vec3(3.0 * heat, 1.1 * heat * heat, 0.3 * heat * heat * heat);
#elif defined(BLOCKS)
    float block = hash(floor(vLocal)), texel = hash(floor(vLocal * 5.0));
    albedo = mix(vec3(0.2, 0.14, 0.1), vec3(0.26, 0.26, 0.29), step(0.4, block)) * (0.55 + 0.35 * block + 0.45 * texel);
    light = vec3(3.0, 0.75, 0.08) * step(0.8, block) * step(0.55, texel) * texel * throb;
    // Each block is bevelled: dark in the seam, catching the light along its rim. The axis across the face is nearest
    // a boundary, so the middle of the three distances is the one along the face.
    vec3 part = fract(vLocal), reach = min(part, 1.0 - part);
    float along = reach.x + reach.y + reach.z - min(reach.x, min(reach.y, reach.z)) - max(reach.x, max(reach.y, reach.z));
    albedo *= 0.3 + 0.7 * smoothstep(0.015, 0.05, along) + 0.35 * (1.0 - smoothstep(0.05, 0.11, along));
#endif

    vec3 toEye = normalize(uCameraPosition - vWorld);
    fragColor = vec4(shade(albedo, vFinish.y, vFinish.z, 1.0 - vFinish.w, normalize(vNormal), toEye, vLocalLight) + light, 1.0);
}
#endif
