// A ball of glowing gas. By default it is brightest at its rim, like the front of a blast; with FLASH, in its middle.
#include "../Include/Noise.glsl"

uniform vec4 _Color = vec4(1.0);

VARYING vec3 vNormal;
VARYING vec3 vToEye;

#ifdef VERTEX
void main()
{
    vec3 world = worldPosition();
    vNormal = worldNormal();
    vToEye = uCameraPosition - world;
    gl_Position = toClip(world);
}
#else
void main()
{
    vec3 normal = normalize(vNormal);
    float facing = abs(dot(normal, normalize(vToEye)));
#ifdef FLASH
    fragColor = vec4(_Color.rgb * pow(facing, 7.0), _Color.a);
#else
    vec4 gas = noise3(normal * 0.55 + uTime * 0.01);
    vec4 wisps = noise3(normal * 1.7 + (gas.rgb - 0.5) * 0.22);
    float clouds = pow(saturate(gas.r * 0.9 + wisps.b * 0.75 + wisps.g * 0.35 - 0.42), 4.0) * 2.2;

    // The clouds eat into the outline, so that it is never a clean circle.
    float rim = pow(1.0 - facing, 3.0) * smoothstep(0.0, 0.3, facing - 0.55 * saturate(0.72 - gas.g) - 0.1 * wisps.r + 0.04);
    float density = rim * (1.4 + 9.0 * clouds) + 0.32 * clouds * smoothstep(0.1, 0.5, facing);
    fragColor = vec4(_Color.rgb * density + 0.12 * density * density, _Color.a);
#endif
}
#endif
