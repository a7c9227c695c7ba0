// The halo beyond a planet's limb, drawn on the far side of its air so that the planet hides the rest.
// aUv0.x is the depth of the air, aUv0.y is 1 on a ball, and aColor.r is how much has been blown away.

#include "RemovedRock.glsl"

uniform vec4 _AtmosphereColour;                    // alpha is the thickness of the air
#ifdef DECORATIVE
const float _AtmosphereDamage = 0.0;
#else
uniform float _AtmosphereDamage;
#endif

VARYING vec3 vNormal;
VARYING vec3 vFromCamera;
VARYING vec3 vColour;

#ifdef VERTEX

void main()
{
    vec3 normal = normalize(worldNormal());
    vec3 centre = modelMatrix()[3].xyz;
    vec3 ground = worldPosition();
    vec3 world = ground + normal * aUv0.x * length(modelMatrix()[0].xyz);
    vec3 ray = normalize(world - uCameraPosition);

    // The air that is seen lies where the ray passes closest to the ground, not where it leaves the mesh.
    vec3 up = normalize(normal - ray * dot(normal, ray) * 0.999);
    vec3 below = mix(ground, centre + up * distance(ground, centre), aUv0.y) - up * 0.6;
    float intact = (1.0 - _AtmosphereDamage) * (1.0 - saturate(removedRock(below) * 1.5));
#ifndef DECORATIVE
    intact *= 1.0 - aColor.r * 0.6;
#endif

    float sunHeight = dot(up, uSunDirection);
    float backlit = pow(saturate(dot(ray, uSunDirection)), 6.0);
    float dusk = saturate(1.0 - abs(sunHeight + 0.12) * 4.0) * (0.18 + backlit);
    vec3 tint = mix(_AtmosphereColour.rgb, vec3(1.0, 0.42, 0.22) * luminance(_AtmosphereColour.rgb) * 1.6, saturate(dusk));
    vColour = tint * (uSunColor * (smoothstep(-0.45, 0.5, sunHeight) + backlit) + 0.03) * _AtmosphereColour.a * intact;

    vNormal = normal;
    vFromCamera = world - uCameraPosition;
    gl_Position = toClip(world);
}

#else

// How steeply a ray leaves the air when it has just grazed the ground.
const float LIMB = 0.47;

void main()
{
    float steepness = dot(normalize(vNormal), normalize(vFromCamera)) / LIMB;
    float depth = saturate(steepness * steepness);
    float soft = depth * depth;
    float thin = soft * soft * soft;

    // Past the limb only a crater shows this side of the air, and there it soon ends.
    float inside = smoothstep(1.22, 1.02, steepness);
    fragColor = vec4((vColour * (soft * depth * 0.22 + thin * thin * 0.85) + luminance(vColour) * pow(thin, 4.0) * 0.35) * inside, 1.0);
}

#endif
