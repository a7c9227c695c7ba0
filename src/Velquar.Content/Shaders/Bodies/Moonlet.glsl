// A small carvable body. Its rock glows with _CoreHeat at the centre and with _Temperature all over.
// SHELL: the skin over it instead, on which aColor.r is burn, and _Damage cracks the whole.

#include "../Planet/Wounds.glsl"
#include "../Include/Shading.glsl"

uniform sampler2D _Texture;
uniform sampler2D _Detail;
uniform vec4 _Color = vec4(0.16, 0.135, 0.115, 1.0);
uniform float _CoreHeat;
uniform float _Temperature;
uniform float _Damage;

VARYING vec4 vLocal;                               // and burn
VARYING vec3 vNormal;
VARYING vec3 vWorld;
VARYING vec3 vLamps;

#ifdef VERTEX

void main()
{
    vWorld = worldPosition();
    vNormal = worldNormal();
    vLocal = vec4(aPosition, aColor.r);
    vLamps = pointLighting(vWorld, vNormal);
    gl_Position = toClip(vWorld);
}

#else

void main()
{
    vec4 coarse = noise3(vLocal.xyz * COARSE_GRAIN * 2.0);
    vec4 fine = fineGrain(vLocal.xyz * 1.6, coarse);
    vec3 normal = normalize(vNormal);

#ifdef SHELL
    float burn = vLocal.w * (0.7 + 0.6 * fine.g);
    if (burn > 0.6) discard;

    vec2 uv = vec2(atan(vLocal.x, -vLocal.z) / (2.0 * PI), atan(vLocal.y, length(vLocal.xz)) / PI) + 0.5;
    vec2 slope = (texture(_Detail, uv).rg - 0.5) * 2.0;
    vec3 east = normalize(cross(normal, uModel[1].xyz) + 1e-4);
    normal = normalize(normal - east * slope.x - cross(east, normal) * slope.y);

    vec3 albedo = texture(_Texture, uv).rgb * (1.0 - smoothstep(0.02, 0.3, burn + _Damage * 0.3) * 0.9);
    float heat = max(crackWeb(coarse, fine, 1.2) * min(burn * 2.5 + _Damage * 1.7, 1.1), smoothstep(0.4, 0.6, burn));
#else
    float pit = smoothstep(0.62, 0.7, coarse.b);
    float relief = abs(coarse.r - 0.5) * 2.6 + abs(fine.r - 0.5) * 1.1 + fine.b * 0.35 - pit * 0.22;
    normal = roughened(normal, vWorld, relief * length(uModel[0].xyz));

    vec3 albedo = _Color.rgb * (0.15 + 1.5 * fine.b) * (0.6 + 0.8 * coarse.g) * (1.0 - pit * 0.35);
    float warmth = _CoreHeat * smoothstep(4.2, 1.0, length(vLocal.xyz)) + _Temperature * 0.7;
    float heat = crackWeb(coarse, fine, 1.0 + warmth) * min(warmth * 2.2, 1.2) + warmth * warmth * (0.3 + fine.g * 0.6);
#endif

    vec3 lit = shade(albedo, 0.0, 0.95, 1.0, normal, normalize(uCameraPosition - vWorld), vLamps);
    fragColor = vec4(lit + incandescence(heat), 1.0);
}

#endif
