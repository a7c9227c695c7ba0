// A sword's blade of light, drawn on a strip along a particle's forward axis. With TRAIL, the streaks that it leaves as it moves.
#include "../Include/Noise.glsl"

uniform vec4 _BladeColour = vec4(1.0);  // sRGB, as the player picked it
uniform vec4 _BladeStartPos = vec4(0.0);
uniform float _BladeDistance = 15.0;    // a shield cuts the blade off this far from its start
uniform float _RainbowBlade = 0.0;
uniform float _DarkBlade = 0.0;
uniform float _Ignition = 1e6;          // the blade has grown out after one over so much of its particle's life

VARYING vec4 vBlade;  // across from -1 to 1, distance from the hilt, distance to the point, opacity

#ifdef VERTEX
void main()
{
#ifdef TRAIL
    vec3 world = worldPosition();
    float along = distance(world, _BladeStartPos.xyz);
    vBlade = vec4(aUv0.y * 2.0 - 1.0, along, _BladeDistance + 1.0 - along, vertexColor().a);
#else
    mat4 model = modelMatrix();
    float span = min(length(model[2].xyz) * saturate(instanceData().x * _Ignition + 0.2), _BladeDistance);
    vec3 axis = normalize(model[2].xyz);
    vec3 spine = model[3].xyz + axis * (span * aPosition.y);
    vec3 world = spine + normalize(cross(axis, uCameraPosition - spine) + 1e-9) * (aPosition.x * length(model[0].xyz));
    vBlade = vec4(aPosition.x * 2.0, aPosition.y * span, (1.0 - aPosition.y) * span, 1.0);
#endif
    gl_Position = toClip(world);
}
#else
vec3 spectrum(float hue) { vec3 rgb = saturate(abs(fract(hue + vec3(0.0, 0.667, 0.333)) * 6.0 - 3.0) - 1.0); return rgb * rgb; }

void main()
{
    float across = abs(vBlade.x), along = vBlade.y;
    float inside = saturate(1.0 - across);
    vec3 tint = mix(toLinear(_BladeColour.rgb), spectrum(along * 0.085 - uUnscaledTime * 0.7), _RainbowBlade);

#ifdef TRAIL
    float alpha = inside * inside * (3.0 - 2.0 * inside) * vBlade.w * vBlade.w * saturate(vBlade.z);
    fragColor = vec4(tint * alpha * mix(0.9, 0.25, _DarkBlade), alpha * mix(0.2, 0.7, _DarkBlade));
#else
    // Broad at the guard, with straight edges that draw in to a point.
    float outline = sqrt(saturate(vBlade.z / 3.5)) * saturate(0.45 + along * 1.2) * (0.27 - 0.005 * along);
    vec4 stream = noise2(vec2(along * 0.09 - uUnscaledTime * 0.9, vBlade.x * 0.12));
    float body = saturate((outline * (0.92 + 0.16 * stream.b) - across) * 28.0);
    float edge = 1.0 / (1.0 + 900.0 * (across - outline) * (across - outline));
    float fuller = saturate(1.0 - across / (outline * 0.6 + 1e-4));
    float ends = saturate(vBlade.z * 0.7) * saturate(along * 1.5 + 0.1);
    float haze = inside * inside * inside * (0.5 + stream.r) * ends;

    vec3 steel = tint * (0.6 + 1.2 * stream.r) + fuller * fuller * 1.6;
    vec3 light = tint * haze * 1.3 * (1.0 - body) + steel * body * (1.0 - _DarkBlade) + (tint * 2.6 + 0.3) * edge * ends;
    fragColor = vec4(light, max(body, haze * 0.5));
#endif
}
#endif
