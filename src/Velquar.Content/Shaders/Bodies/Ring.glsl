// A ring of ice and dust, with its planet's shadow across it.

#include "RingDamage.glsl"
#include "RingStrip.glsl"

VARYING vec4 vPlace;
VARYING vec4 vSun;                                 // in the ring's own space, and how much of its light comes to the eye

#ifdef VERTEX

void main()
{
    vec3 world = worldPosition();
    vec3 toSun = normalize(mat3(uInverseModel) * uSunDirection);
    float sameSide = step(0.0, toSun.y * (mat3(uInverseModel) * (uCameraPosition - world)).y);
    vPlace = ringPlace(aPosition);
    vSun = vec4(toSun, mix(0.55, 0.72 + 0.3 * abs(toSun.y), sameSide));
    gl_Position = toClip(world);
}

#else

void main()
{
    float radius = length(vPlace.xy);
    float blur = fwidth(radius) * 0.4;
    vec4 ring = (ringAt(radius - blur) + ringAt(radius) + ringAt(radius + blur)) / 3.0;

    float sunward = dot(vPlace.xy, vSun.xz);
    float fromShadow = sqrt(max(radius * radius - sunward * sunward, 0.0)) / _PlanetRadius;
    float lit = sunward > 0.0 ? 1.0 : smoothstep(0.97, 1.02, fromShadow);
    fragColor = damaged(vec4(ring.rgb * (uSunColor * lit * vSun.w + 0.025), ring.a), vPlace);
}

#endif
