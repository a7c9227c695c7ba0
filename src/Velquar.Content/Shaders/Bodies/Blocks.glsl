// A world of blocks. aUv0 is in the atlas, whose alpha is glow, and aColor is (when it was cut, size of cracks, heat).
// MAPPED: the blocks of the surface take their kind and colour from a map of the globe.

#include "../Planet/Wounds.glsl"

uniform sampler2D _Atlas;
uniform sampler2D _Texture;

VARYING vec2 vUv;
VARYING vec3 vBlock;                               // just inside the face
VARYING vec4 vLight;                               // and how nearly the sun is mirrored
VARYING vec2 vHeat;                                // fresh, and lasting

#ifdef VERTEX

void main()
{
    vec3 world = worldPosition(), normal = worldNormal();
    vec3 outward = normalize(world - modelMatrix()[3].xyz);
    vec3 toCamera = normalize(uCameraPosition - world);
    vUv = aUv0.xy;
    vBlock = aPosition - aNormal * 0.5;
    vHeat = vec2(max(aColor.r - uTime / 3.0, 0.0), aColor.b);

    // There are no shadows, so the far side of the planet is darkened by hand.
    float day = smoothstep(-0.55, 0.25, dot(outward, uSunDirection));
    vLight.rgb = uSunColor * day * (0.2 + saturate(dot(normal, uSunDirection))) + uAmbient + pointLighting(world, normal)
        + vec3(0.09, 0.12, 0.19) * (saturate(dot(normal, toCamera)) + saturate(dot(normal, uCameraUp)));
    vLight.a = pow(saturate(dot(normal, normalize(uSunDirection + toCamera))), 14.0) * day;
    gl_Position = toClip(world);
}

#else

const vec2 HIGHLAND = vec2(0.0, 3.0), SHORE = vec2(1.0, 3.0), SEA = vec2(0.0, 0.0), SNOW = vec2(1.0, 0.0);

void main()
{
    vec3 block = floor(vBlock) + 0.5;
    vec2 tile = floor(vUv * 4.0), within = fract(vUv * 4.0);
    bool onSurface = tile == HIGHLAND || tile == SHORE || tile == SEA;
    vec3 shade = vec3(0.86 + 0.28 * fract(sin(dot(block, vec3(12.99, 78.23, 37.72))) * 43758.55));

#ifdef MAPPED
    vec3 ground = textureLod(_Texture, vec2(atan(block.x, -block.z) / (2.0 * PI), atan(block.y, length(block.xz)) / PI) + 0.5, 0.0).rgb;
    if (onSurface) tile = ground.b > 0.4 ? SNOW : ground.b > ground.r * 1.5 ? SEA : ground.r > 0.16 ? SHORE : HIGHLAND;
#endif
    if (vHeat.y < -0.2) tile = SNOW;

    vec4 atlas = textureLod(_Atlas, (tile + 0.01 + within * 0.98) * 0.25, 0.0);
    float lasting = onSurface ? saturate(vHeat.y * 1.5) : 0.0;
    vec3 albedo = atlas.rgb * shade * (1.0 - max(lasting, saturate(vHeat.x * 2.0)) * 0.88);

    vec2 fromEdge = 0.5 - abs(within - 0.5);
    float rim = smoothstep(0.14, 0.02, min(fromEdge.x, fromEdge.y));
    float heat = atlas.a * shade.x * (0.8 + 0.06 * max(vHeat.y, 0.0)) + vHeat.x * (0.4 + 0.45 * rim)
        + (lasting * 0.5 + _ApocalypseEvent) * rim;
    fragColor = vec4(albedo * vLight.rgb + uSunColor * vLight.a * (tile == SEA ? 0.16 : 0.03) + incandescence(heat), 1.0);
}

#endif
