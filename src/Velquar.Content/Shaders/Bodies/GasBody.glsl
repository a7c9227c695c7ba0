// What every gas body shares. Its mesh is a ball of radius 15 with holes in it, and aColor is (how stirred, 0, heat).
// FALLBACK: no impact texture.  DECORATIVE: scenery on a ball of any size.

#include "../Planet/Wounds.glsl"

VARYING vec4 vLocal;                               // position, and the size of the body beside a standard planet
VARYING vec4 vNormal;                              // and how stirred the gas is
VARYING vec4 vLamps;                               // light from all but the sun, and heat
VARYING vec3 vToCamera;

const float RADIUS = 15.0;

#ifdef VERTEX

void main()
{
    vec3 world = worldPosition();
#ifdef DECORATIVE
    vLocal = vec4(normalize(aPosition) * RADIUS, 3.0);
    vec2 state = vec2(0.0);
#else
    vLocal = vec4(aPosition, length(modelMatrix()[0].xyz));
    vec2 state = aColor.rb;
#endif

    // The coarse mesh would show in the light, so whole gas is shaded as the ball that it stands for.
    vec3 ball = normalize(world - modelMatrix()[3].xyz);
    vec3 normal = normalize(mix(ball, worldNormal(), smoothstep(0.1, 1.2, RADIUS - length(vLocal.xyz))));
    vNormal = vec4(normal, state.x);
    vLamps = vec4(pointLighting(world, normal) + uFillColor * saturate(dot(normal, uFillDirection)), state.y);
    vToCamera = uCameraPosition - world;
    gl_Position = toClip(world);
}

#else

uniform sampler3D ImpactTexture;

// Red and green: the two ways in which hits have pushed the gas. Blue: the heart of a hit.
vec3 impactMarks(vec3 local)
{
#if defined(FALLBACK) || defined(DECORATIVE)
    return vec3(saturate(vNormal.w * 1.5), 0.0, saturate(vNormal.w));
#else
    return textureLod(ImpactTexture, (local + RADIUS + 1.0) / 32.0, 0.0).rgb;
#endif
}

// How far below the whole surface a point lies.
float depthBelow() { return max(RADIUS - 0.12 - length(vLocal.xyz), 0.0); }

vec2 mapCoordinates(vec3 globe) { return vec2(atan(globe.x, -globe.z) / (2.0 * PI), atan(globe.y, length(globe.xz)) / PI) + 0.5; }

// Sunlight wraps a little past the terminator.
float daylight(vec3 normal)
{
    float height = dot(normal, uSunDirection);
    return saturate(height * 0.88 + 0.12) * smoothstep(-0.2, 0.25, height);
}

vec3 nightLight(float facing) { return uAmbient * 0.4 + vec3(0.04, 0.05, 0.075) * facing + vLamps.rgb; }

#endif
