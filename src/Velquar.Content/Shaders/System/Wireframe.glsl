// The hologram of a planet that is being designed: lines of latitude and longitude over its map, or over its two colours.
#include "TwoTone.glsl"

uniform sampler2D _PlanetTexture;
uniform sampler2D _Pattern;
uniform float _Rocky;

const vec3 HOLOGRAM = vec3(0.15, 0.65, 1.0);

VARYING vec4 vGlobe;  // direction from the centre, and how squarely it faces the camera

#ifdef VERTEX
void main()
{
    vec3 world = worldPosition();
    vGlobe = vec4(aNormal, dot(worldNormal(), normalize(uCameraPosition - world)));
    gl_Position = toClip(world);
}
#else
void main()
{
    vec2 uv = vec2(atan(vGlobe.x, -vGlobe.z) / (2.0 * PI), atan(vGlobe.y, length(vGlobe.xz)) / PI) + 0.5;
    uv.x += uUnscaledTime * 0.02;
    vec4 map = texture(_PlanetTexture, uv);
    vec4 surface =
        mix(vec4(map.rgb, saturate(luminance(map.rgb) * 1000.0)), vec4(twoTone(texture(_Pattern, uv).rgb), 1.0), saturate(_Rocky + _Gas));

    vec2 cells = uv * vec2(24.0, 12.0);
    vec2 toLine = abs(fract(cells + 0.5) - 0.5) / min(fwidth(cells) + 1e-5, 0.25);
    float line = saturate(1.2 - min(toLine.x, toLine.y));
    float facing = saturate(vGlobe.w);
    float scan = pow(fract(vGlobe.y * 0.4 - uUnscaledTime * 0.3), 24.0);
    vec3 light = HOLOGRAM * (line * mix(0.9, 0.3, surface.a) + pow(1.0 - facing, 3.0) * 1.1 + scan * 0.35 + 0.02);
    fragColor = vec4(surface.rgb * (0.45 + 0.75 * facing) + light, mix(0.45, 0.96, surface.a));
}
#endif
