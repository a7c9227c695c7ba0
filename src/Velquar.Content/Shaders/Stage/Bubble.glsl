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
    vec4 gas = noise3(normal * 0.8 + uTime * 0.012);
    float filaments = pow(1.0 - saturate(abs(gas.r - 0.5) * 5.0), 4.0) * gas.b * 1.6 + pow(gas.g, 3.0) * 1.2;
    float rim = pow(1.0 - facing, 2.5) * smoothstep(0.0, 0.22, facing);
    float density = rim * (1.2 + 3.0 * filaments) + 0.3 * filaments * smoothstep(0.0, 0.3, facing);
    fragColor = vec4(_Color.rgb * density + vec3(0.35) * density * density, _Color.a);
#endif
}
#endif
