// A lump thrown off a world. Heat shows first in its cracks and then all over; below zero it frosts. A PARTICLE cools as it ages.
#include "../Include/Noise.glsl"
#include "../Include/Shading.glsl"

uniform vec4 _Color = vec4(0.13, 0.1, 0.085, 1.0);
uniform vec4 _HeatColor = vec4(1.0, 0.2, 0.02, 1.0);
uniform float _DetailScale = 0.36;
uniform float _Temperature = 0.0;
uniform float _OwnHeat = 0.0;  // what it glows with even when cold

VARYING vec3 vLit, vDetail;
VARYING float vHeat;

#ifdef VERTEX
void main()
{
    vec3 world = worldPosition(), normal = worldNormal();
    vec3 albedo = mix(_Color.rgb, vec3(0.6, 0.78, 0.95), saturate(-_Temperature)) * vertexColor().rgb;
    vLit = shade(albedo, 0.0, 0.85, 1.0, normal, normalize(uCameraPosition - world), pointLighting(world, normal) * 0.5);
    vDetail = aPosition * _DetailScale + instanceData().y;
#ifdef PARTICLE
    float youth = 1.0 - instanceData().x;
    vHeat = youth * (0.5 + 0.6 * instanceData().y);
#else
    float temperature = max(_Temperature, 0.0);
    vHeat = 0.75 * temperature / (temperature + 0.22) + _OwnHeat;
#endif
    gl_Position = toClip(world);
}
#else
void main()
{
    // Thin cracks over dark, charred rock; only a lump that is still white-hot glows all over.
    vec4 grain = noise3(vDetail * 1.7);
    float crack = saturate(1.0 - grain.a / (0.05 + 0.2 * vHeat));
    float glow = vHeat * (crack * crack * 3.2 + smoothstep(0.6, 1.0, vHeat) * grain.r * 1.4);
    vec3 ember = _HeatColor.rgb * glow + sqrt(_HeatColor.rgb) * (glow * glow * 0.07);
    fragColor = vec4(vLit * (0.55 + 0.9 * grain.b) + ember, 1.0);
}
#endif
