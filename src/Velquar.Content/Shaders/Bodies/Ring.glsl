// A ring of ice and dust in its planet's shadow. _Damage has one texel to a unit: red is scorch, and blue is loss.

#include "../Planet/Wounds.glsl"
#include "RingStrip.glsl"

uniform sampler2D _Damage;
uniform float _Density = 1.0;

VARYING vec4 vPlace;                               // in the ring's plane, and where its damage is kept
VARYING vec4 vSun;                                 // in the ring's own space, and how much of its light comes to the eye

#ifdef VERTEX

void main()
{
    // A hit is recorded one unit along x and z from where it fell.
    vec3 world = worldPosition();
    vec2 recorded = aPosition.xz + (mat3(uInverseModel) * vec3(1.0, 0.0, 1.0)).xz;
    vPlace = vec4(aPosition.xz, (64.5 - recorded) / 128.0);

    vec3 toSun = normalize(mat3(uInverseModel) * uSunDirection);
    float sameSide = step(0.0, toSun.y * (mat3(uInverseModel) * (uCameraPosition - world)).y);
    vSun = vec4(toSun, mix(0.55, 0.8 + 0.4 * abs(toSun.y), sameSide));
    gl_Position = toClip(world);
}

#else

void main()
{
    float radius = length(vPlace.xy);
    float blur = fwidth(radius) * 0.35;
    vec4 ring = (ringAt(radius - blur) + ringAt(radius + blur)) * 0.5;
    vec4 grain = noise2(vPlace.xy * 0.085);
    vec3 damage = textureLod(_Damage, vPlace.zw, 0.0).rgb;
#ifdef DECORATIVE
    damage = vec3(0.0);
#endif

    float sunward = dot(vPlace.xy, vSun.xz);
    float fromShadow = sqrt(max(radius * radius - sunward * sunward, 0.0)) / _PlanetRadius;
    float lit = sunward > 0.0 ? 1.0 : smoothstep(0.97, 1.02, fromShadow);

    float lost = damage.b * (0.55 + grain.b);
    float scorch = smoothstep(0.0, 0.45, damage.r * (0.4 + 1.2 * grain.r));
    float left = smoothstep(0.6, 0.4, lost) * smoothstep(0.0, 0.5, _Density * 1.25 - grain.g * 0.9 * (1.0 - _Density));
    vec3 colour = ring.rgb * (0.88 + 0.24 * grain.b) * (1.0 - scorch * 0.88) * (uSunColor * lit * vSun.w + 0.025);
    colour += incandescence(scorch * (smoothstep(0.1, 0.5, lost) * 0.9 + fissure(grain.a, 0.16) * 0.55));
    fragColor = vec4(colour, max(ring.a, scorch * min(ring.a * 4.0, 0.9)) * left);
}

#endif
