// Threads of plasma on a particle's quad, which writhe as it ages.

#include "../Include/Noise.glsl"

VARYING vec4 vColor;
VARYING vec4 vSprite;                              // position from -1 to 1, age, random

#ifdef VERTEX

void main()
{
    vColor = vertexColor();
    vSprite = vec4(aUv0.xy * 2.0 - 1.0, instanceData().xy);
    gl_Position = toClip(worldPosition());
}

#else

void main()
{
    vec4 field = noise2(vSprite.xy * 0.13 + vSprite.w * vec2(7.31, 3.17) + vSprite.z * 0.06);
    float radius = length(vSprite.xy);
    float fromArch = radius - 0.45 + (field.r - 0.5) * 2.6;
    float threads = (0.35 + field.b * field.b * 2.5) / (1.0 + fromArch * fromArch * 45.0);
    fragColor = vec4(vColor.rgb * vColor.a * threads * smoothstep(0.38, 0.62, field.g) * smoothstep(1.0, 0.7, radius), 1.0);
}

#endif
