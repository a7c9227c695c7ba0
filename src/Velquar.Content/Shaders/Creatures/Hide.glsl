// Living things. The vertices are laid out as for Hull.glsl.
// SCALES or FUR gives the surface its grain. TRANSITION fades it in through sparks, PORTAL hides what is still behind a portal,
// and with WINGS each particle flaps whatever lies to its sides, which it draws as veined membrane that the light shines through.
#include "../Include/Noise.glsl"
#include "../Include/Shading.glsl"

uniform vec4 _EmissionColor = vec4(1.0);  // multiplies the glowing parts: black for a dead creature
uniform float _EyeGlow = 1.0;
uniform float _DetailScale = 1.0;
uniform float _Transition = 1.0;
uniform vec4 _PortalPos = vec4(0.0, 0.0, 1e5, 0.0);
uniform vec4 _EdgeColor = vec4(6.0, 3.6, 1.0, 1.0);

// They are the stars of the show, so they carry a lamp of their own to the night side.
const vec3 StageLight = vec3(0.34, 0.31, 0.29);

VARYING vec3 vWorld, vNormal, vDetail, vLocalLight;
VARYING vec4 vAlbedo, vFinish;

#ifdef VERTEX
void main()
{
    vWorld = worldPosition();
#ifdef WINGS
    float beat = sin(uTime * 47.0 + instanceData().y * 40.0);
    vWorld += mat3(modelMatrix()) * vec3(0.0, max(abs(aPosition.x) - 0.14, 0.0) * beat * 0.9, 0.0);
#endif
    vNormal = worldNormal();
    vDetail = aPosition * _DetailScale;
    vLocalLight = pointLighting(vWorld, vNormal);
    vAlbedo = vertexColor();
    vFinish = aUv0;
    gl_Position = toClip(vWorld);
}
#else
void main()
{
    vec3 albedo = vAlbedo.rgb * mix(vec3(1.0), 0.06 + 0.94 * _EmissionColor.rgb, saturate(vFinish.x * 2.0));
    vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
    vec3 toEye = normalize(uCameraPosition - vWorld);
    float roughness = vFinish.z;
    float isHide = saturate((roughness - 0.2) * 8.0);  // eyes and teeth stay smooth
#if defined(SCALES)
    vec4 grain = noise3(vDetail);
    albedo *= mix(1.0, (0.7 + 0.6 * grain.r) * (0.6 + 0.5 * saturate(grain.a * 3.0)), isHide);
#elif defined(FUR)
    albedo *= mix(1.0, 0.8 + 0.4 * noise3(vDetail * vec3(1.0, 0.4, 0.3)).b, isHide);
#endif
#ifdef WINGS
    // Veins fan out from the hinge and are crossed by arcs about it, staggered from one gap to the next as an insect's cells are;
    // both fade to their mean before they are finer than a pixel.
    float wing = saturate((abs(vDetail.x) - 0.15) * 25.0);
    vec2 fromHinge = vec2(abs(vDetail.x) - 0.07, vDetail.z - 0.06);
    float spokes = atan(fromHinge.y, fromHinge.x) * 5.0, arcs = length(fromHinge) * 16.0 + floor(spokes) * 0.45;
    vec2 across = vec2(fwidth(spokes), fwidth(arcs));
    vec2 line = 1.0 - smoothstep(vec2(0.05, 0.04), vec2(0.05, 0.04) + across * 1.5, abs(fract(vec2(spokes, arcs)) - 0.5));
    vec2 sharp = saturate(1.0 - across * 3.0);
    float vein = wing * max(line.x * sharp.x, line.y * sharp.y * 0.7);
    albedo *= 1.0 - 0.6 * vein - 0.12 * wing * (1.0 - sharp.x);
#endif

    vec3 lamp = StageLight * saturate(dot(normal, normalize(toEye + uCameraUp * 0.7 - uCameraRight * 0.4)));
    vec3 color = shade(albedo, vFinish.y, roughness, 1.0 - 0.8 * vFinish.w, normal, toEye, vLocalLight + lamp);
    color += albedo * _EmissionColor.rgb * (vFinish.x * _EyeGlow);
#ifdef WINGS
    // A membrane, not a sheet of card: the sun and the lamp shine through it from behind, most where there are no veins, and
    // it keeps only a little of the cold rim light that thin edges would otherwise catch.
    float behind = saturate(-dot(normal, uSunDirection)) + 0.35;
    vec3 through = albedo * vec3(1.25, 1.0, 0.55) * (uSunColor * behind + StageLight) * (1.0 - 0.8 * vein);
    float facing = 1.0 - saturate(dot(normal, toEye));
    color += wing * (through * 0.8 - RimLight * facing * facing * facing * (0.5 + albedo) * 0.75);
#endif

#if defined(TRANSITION) || defined(PORTAL)
#ifdef TRANSITION
    float margin = (noise3(vWorld * 0.09).g + _Transition * 0.9 - 0.85) * 16.0;
#else
    float margin = dot(_PortalPos.xyz - vWorld, normalize(_PortalPos.xyz)) * 1.2;
#endif
    if (margin < 0.0) discard;
    float edge = saturate(1.0 - margin);
    color += _EdgeColor.rgb * edge * edge;
#endif
    fragColor = vec4(color, 1.0);
}
#endif
