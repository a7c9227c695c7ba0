// A black hole on one quad that faces the camera: its shadow, the ring of trapped light, the disc seen nearly edge-on, and the
// disc's far side bent up over the top. WHITE turns the shadow into a light. The output is premultiplied.
#include "../Include/Noise.glsl"

const float Reach = 0.95;   // half the quad, in the node's units
const float Shadow = 0.22;  // in halves of the quad
const float Tilt = 0.27;    // the disc's height over its width

#ifdef WHITE
const vec3 Hot = vec3(0.3, 1.0, 0.6), Cool = vec3(0.02, 0.6, 0.25), Heart = vec3(1.3, 1.8, 1.6);
const float Flow = -0.22;
#else
const vec3 Hot = vec3(0.5, 0.72, 1.0), Cool = vec3(0.1, 0.1, 0.9), Heart = vec3(0.0);
const float Flow = 0.22;
#endif

VARYING vec2 vPoint;

#ifdef VERTEX
void main()
{
    float size = length(uModel[0].xyz) * Reach;
    vec2 corner = aUv0.xy * 2.0 - 1.0;
    vPoint = vec2(corner.x, corner.y * 0.7);

    vec2 leaning = mat2(0.96, 0.28, -0.28, 0.96) * vPoint;
    vec3 world = uModel[3].xyz + (uCameraRight * leaning.x + uCameraUp * leaning.y) * size;

    // Slid towards the eye, so that the ground does not slice it.
    float lift = min(1.3 * size / length(uModel[3].xyz - uCameraPosition), 0.6);
    gl_Position = toClip(mix(world, uCameraPosition, lift));
}
#else
// The light and the cover of the gas at a point of the disc, which spans `outward` from 0 to 1.
vec4 gas(vec2 point, float outward)
{
    float turn = atan(point.y, point.x) / (2.0 * PI);
    vec4 streaks = noise2(vec2(turn + outward * 0.35 - uTime * abs(Flow), outward * 1.3 + uTime * Flow * 0.5));
    float inner = saturate(1.0 - outward);
    float body = saturate(outward * 14.0) * inner * saturate(2.6 * streaks.r + streaks.b - 0.95 + inner * 0.4);
    float approaching = 1.0 - 0.45 * point.x / (length(point) + 1e-4);
    return vec4(mix(Cool, Hot, inner * inner) * body * approaching * (0.6 + 2.6 * inner * inner), saturate(body * 2.2));
}

vec4 over(vec4 front, vec4 back) { return front + back * (1.0 - front.a); }

void main()
{
    float radius = length(vPoint);
    vec2 unfolded = vec2(vPoint.x, vPoint.y / Tilt);
    vec4 disc = gas(unfolded, (length(unfolded) - Shadow * 1.3) / (1.0 - Shadow * 1.3));
    vec4 bent = gas(vPoint, (radius - Shadow * 1.06) / (vPoint.y > 0.0 ? 0.1 + 0.16 * vPoint.y / radius : 0.1));

    float rim = (radius - Shadow) / 0.007;
    float inside = saturate(0.5 - rim);
    float gloom = smoothstep(0.7, Shadow, radius);

    vec4 color = over(bent, vec4(Heart * 0.12 * gloom * gloom, gloom * 0.92));
    color = over(disc * step(0.0, vPoint.y), color);
    color = over(vec4(Heart, 1.0) * inside, color);
    color.rgb += Hot * 3.0 / (1.0 + rim * rim * rim * rim);
    fragColor = over(disc * step(vPoint.y, 0.0), color);
}
#endif
