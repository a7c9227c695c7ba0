// The boiling surface of a star: granules, a few spots, and a limb that darkens towards the star's deepest colour.
#include "../Include/Noise.glsl"

uniform vec4 _StarColour = vec4(1.0, 0.5, 0.12, 1.0);

VARYING vec4 vSurface;  // direction from the centre, and how squarely it faces the camera

#ifdef VERTEX
void main()
{
    vec3 world = worldPosition();
    vSurface = vec4(aNormal, dot(worldNormal(), normalize(uCameraPosition - world)));
    gl_Position = toClip(world);
}
#else
void main()
{
    float time = uUnscaledTime;
    vec4 cells = noise3(vSurface.xyz * 0.45 + time * 0.004);
    vec4 boil = noise3(vSurface.xyz * 2.6 + cells.rgb * 0.22 - time * 0.009);
    float facing = saturate(vSurface.w);
    float spots = smoothstep(0.14, 0.25, cells.g + (boil.b - 0.5) * 0.3);
    float heat = (0.32 + 0.68 * sqrt(facing)) * (0.2 + 0.55 * cells.b + 0.55 * boil.b + 0.5 * boil.a) * (0.25 + 0.75 * spots);
    vec3 tint = _StarColour.rgb;
    float limb = pow(1.0 - facing, 5.0);
    fragColor = vec4(tint * tint * (0.35 + heat) + tint * (heat * heat * heat * 1.5 + limb * 1.6) + pow(heat, 6.0) * tint.g * 0.3, 1.0);
}
#endif
