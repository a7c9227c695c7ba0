// Ships, machines and creatures. The vertex colour is the albedo, and uv0 is (glow, metal, roughness, occlusion).
// PANELS plates the surface and SKIN mottles it; with VANISH it can burn away or pass through a portal.
// With SCARRED the red of the vertex colour is damage, and the albedo comes from uv1.
#include "Include/Noise.glsl"
#include "Include/Shading.glsl"

uniform vec4 _Color = vec4(1.0);
uniform vec4 _GlowColor = vec4(1.0);
uniform vec4 _EmissionColor = vec4(0.0);
uniform float _Glow = 1.0;
uniform float _Fade = 0.0;
uniform float _DetailScale = 6.0;  // plates or blotches to a unit of the mesh

uniform float _Dissolve = 0.0;
uniform vec4 _WarpPlane = vec4(0.0, 0.0, 0.0, 1e6);  // world normal and offset: what lies behind it is not drawn
uniform float _WarpEdge = 0.4;
uniform vec4 _EdgeColor = vec4(0.8, 2.6, 6.0, 1.0);

VARYING vec3 vWorld, vNormal, vDetail, vLocalNormal, vLocalLight;
VARYING vec4 vAlbedo, vFinish;

#ifdef VERTEX
void main()
{
    vWorld = worldPosition();
    vNormal = worldNormal();
    vDetail = aPosition * _DetailScale;
    vLocalNormal = aNormal;
    vLocalLight = pointLighting(vWorld, vNormal);
    vAlbedo = vertexColor() * _Color;
    vFinish = aUv0;
#ifdef SCARRED
    float ember = smoothstep(0.3, 1.0, aColor.r);
    vAlbedo.rgb = mix(aUv1.rgb * (1.0 - smoothstep(0.0, 0.3, aColor.r) * 0.9), vec3(0.9, 0.2, 0.03), ember);
    vFinish.x += ember * 3.0;
#endif
    gl_Position = toClip(vWorld);
}
#else
// Staggered plates of slightly different shades, with seams that fade out before they can shimmer.
float plating()
{
    vec3 lean = abs(vLocalNormal);
    vec2 uv = lean.y > max(lean.x, lean.z) ? vDetail.xz : lean.x > lean.z ? vDetail.yz : vDetail.xy;
    uv *= vec2(1.0, 0.6);
    uv.y += floor(uv.x) * 0.37;
    vec3 step = fwidth(vDetail);
    float pixel = max(step.x, max(step.y, step.z));
    vec2 inset = 0.5 - abs(fract(uv) - 0.5);
    float seam = 1.0 - saturate(min(inset.x, inset.y) / (0.025 + pixel));
    float tone = fract(dot(floor(uv), vec2(0.7549, 0.5698)) * 7.0) - 0.5;
    return 1.0 + (tone * 0.22 - seam * 0.45) * saturate(1.3 - pixel * 3.0);
}

void main()
{
    vec3 albedo = vAlbedo.rgb;
    float roughness = vFinish.z;
#if defined(PANELS)
    albedo *= plating();
#elif defined(SKIN)
    vec4 blotch = noise3(vDetail * 0.11);
    albedo *= (0.55 + 0.9 * blotch.r) * (0.72 + 0.34 * saturate(blotch.a * 3.0));
    roughness *= 0.6 + 0.8 * blotch.b;
#endif

    vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
    vec3 color = shade(albedo, vFinish.y, roughness, 1.0 - vFinish.w, normal, normalize(uCameraPosition - vWorld), vLocalLight);
    color += vAlbedo.rgb * _GlowColor.rgb * (vFinish.x * _Glow) + _EmissionColor.rgb;

#ifdef VANISH
    float unburnt = (noise3(vDetail * 0.07).g * 0.85 + 0.15 - _Dissolve) * 12.0;
    float margin = min(unburnt, dot(_WarpPlane, vec4(vWorld, 1.0)) / _WarpEdge);
    if (margin < 0.0) discard;
    float edge = saturate(1.0 - margin);
    color += _EdgeColor.rgb * edge * edge;
#endif
    fragColor = vec4(color, _Color.a * (1.0 - _Fade));
}
#endif
