// A body that is a window on a nebula, with a shining outline. The vertices are laid out as for Hull.glsl, but their "metal" says
// how far the body has thinned away into mist.
#include "../Include/Noise.glsl"
#include "../Include/HullVaryings.glsl"

uniform float _Transparency = 1.0;  // the opacity: 0 is invisible

#ifdef VERTEX
void main()
{
    passHullVaryings();
    gl_Position = toClip(vWorld);
}
#else
float stars(vec3 p)
{
    vec3 cell = floor(p);
    vec3 chance = fract(sin(vec3(dot(cell, vec3(12.9, 78.2, 37.7))) + vec3(0.0, 1.7, 4.1)) * 437.58);
    float light = saturate(1.0 - length(fract(p) - 0.25 - 0.5 * chance) * 5.5);
    return light * light * (1.0 + 0.5 * sin(uTime * 3.0 + chance.x * 40.0));
}

void main()
{
    vec3 normal = normalize(vNormal);
    vec3 toEye = normalize(uCameraPosition - vWorld);
    float grazing = 1.0 - saturate(dot(normal, toEye));
    float lit = saturate(dot(normal, normalize(uCameraUp + toEye * 0.5 - uCameraRight * 0.4)));

    vec4 cloud = noise3(vLocal * 0.05 + vec3(0.0, uTime * 0.012, 0.0));
    vec3 nebula = vec3(0.02, 0.55, 0.42) * smoothstep(0.48, 0.72, cloud.r) + vec3(0.02, 0.1, 0.55) * smoothstep(0.5, 0.75, cloud.g);
    vec3 color = (vAlbedo.rgb * (0.12 + 1.1 * lit * lit) + nebula * (0.25 + 0.6 * lit)) * (1.0 - 0.8 * vFinish.w);
    color += vec3(0.25, 0.7, 1.7) * grazing * grazing * grazing * (1.0 - vFinish.w);
    color += vec3(7.0, 7.0, 9.0) * stars(vLocal * 1.7) + vAlbedo.rgb * vFinish.x;

    float mist = saturate(1.0 - vFinish.y * (0.6 + cloud.b));
    float alpha = _Transparency * mist * (0.9 + 0.1 * grazing);
    if (alpha < 0.01) discard;
    fragColor = vec4(color, alpha);
}
#endif
