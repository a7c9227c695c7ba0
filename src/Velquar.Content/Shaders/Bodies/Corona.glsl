// The streamers around a star of radius 1, on a quad that turns itself to the camera. Within the disc the quad lies behind the
// near side of the star and shows only where that is torn right through: there it is the star's white-hot heart.

#include "../Include/Noise.glsl"
#include "StarColour.glsl"

const float REACH = 2.1;

VARYING vec2 vPlace;
VARYING vec3 vHue;

#ifdef VERTEX

void main()
{
    vec3 centre = modelMatrix()[3].xyz;
    float radius = length(modelMatrix()[0].xyz);
    vec3 away = centre - uCameraPosition;
    vec3 right = normalize(cross(uCameraUp, away));
    vec3 up = normalize(cross(away, right));

    // From close by, a ball hides more of the plane through its centre than its own radius.
    float limb = radius * inversesqrt(max(1.0 - radius * radius / dot(away, away), 0.05));
    vPlace = (aUv0.xy * 2.0 - 1.0) * REACH;
    vHue = starColour(radius / 15.0);
    gl_Position = toClip(centre + (right * vPlace.x + up * vPlace.y) * limb);
}

#else

void main()
{
    float radius = length(vPlace);
    float altitude = max(radius - 1.0, 0.0);
    vec4 wind = noise3(vec3(vPlace / max(radius, 1e-3) * 0.55, altitude * 0.1 - uTime * 0.012));
    float streamers = exp(-altitude * mix(15.0, 3.6, smoothstep(0.3, 0.75, wind.r * 0.55 + wind.b * 0.45)));
    float fade = smoothstep(REACH, 1.3, radius) * smoothstep(0.96, 1.0, radius);
    float centre = 1.0 - radius * radius;
    vec3 heart = mix(vHue, sqrt(vHue), 0.35) * (1.1 + 1.5 * centre) * (0.55 + 0.9 * wind.g * wind.r) * (1.0 - smoothstep(0.96, 1.0, radius));
    fragColor = vec4(vHue * (0.6 * streamers + 1.3 * exp(-altitude * 28.0)) * fade + heart, 1.0);
}

#endif
