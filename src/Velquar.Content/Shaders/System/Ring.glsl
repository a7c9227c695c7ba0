// A planet's ring, with the planet's shadow across it. aUv0.x runs from its inner edge to its outer.
#include "../Bodies/RingDamage.glsl"
#include "Starlight.glsl"

uniform sampler2D _RingTexture;

const float PLANET_RADIUS = 27.0;

VARYING vec4 vOffset;  // from the planet's centre in its radii, and the place on the texture
VARYING vec4 vPlace;

#ifdef VERTEX
void main()
{
    vec3 world = worldPosition();
    vOffset = vec4((world - uModel[3].xyz) / (PLANET_RADIUS * length(uModel[0].xyz)), aUv0.x);
    vPlace = ringPlace(aPosition);
    gl_Position = toClip(world);
}
#else
void main()
{
    vec4 ring = texture(_RingTexture, vec2(vOffset.w, 0.5));

    // From afar the ringlets are finer than a pixel, and would sparkle.
    vec4 average = (texture(_RingTexture, vec2(0.35, 0.5)) + texture(_RingTexture, vec2(0.83, 0.5))) * 0.5;
    ring = mix(ring, average * vec4(1.0, 1.0, 1.0, smoothstep(0.0, 0.4, vOffset.w)), saturate(fwidth(vOffset.w) * 16.0 - 0.2));
    float sunward = dot(vOffset.xyz, uSunDirection);
    float light = sunward > 0.0 ? 1.0 : smoothstep(0.96, 1.04, length(vOffset.xyz - uSunDirection * sunward));
    fragColor = damaged(vec4(ring.rgb * (uSunColor * light * 0.8 + 0.03), ring.a), vPlace);
}
#endif
