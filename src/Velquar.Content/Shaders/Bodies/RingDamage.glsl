// What hits do to a ring. _Damage has one texel to each unit of the ring's plane: red is scorch, and blue is loss.

#include "../Planet/Wounds.glsl"

uniform sampler2D _Damage;
uniform float _Density = 1.0;

// A point of the ring's plane, and where its damage is kept. A hit is recorded one unit along the world's x and z from where it fell.
vec4 ringPlace(vec3 local)
{
    return vec4(local.xz, (64.5 - local.xz - (mat3(uInverseModel) * vec3(1.0, 0.0, 1.0)).xz) / 128.0);
}

// The lit colour and the cover of a ring, once it has been burnt, holed and thinned.
vec4 damaged(vec4 ring, vec4 place)
{
    vec4 grain = noise2(place.xy * 0.085);
    vec3 damage = textureLod(_Damage, place.zw, 0.0).rgb;
    float lost = damage.b * (0.55 + grain.b);
    float scorch = smoothstep(0.0, 0.45, damage.r * (0.4 + 1.2 * grain.r));
    float left = smoothstep(0.6, 0.4, lost) * smoothstep(0.0, 0.5, _Density * 1.25 - grain.g * 0.9 * (1.0 - _Density));

    vec3 embers = incandescence(scorch * (smoothstep(0.1, 0.5, lost) * 0.9 + fissure(grain.a, 0.16) * 0.55));
    return vec4(ring.rgb * (1.0 - scorch * 0.88) + embers, max(ring.a, scorch * min(ring.a * 4.0, 0.9)) * left);
}
