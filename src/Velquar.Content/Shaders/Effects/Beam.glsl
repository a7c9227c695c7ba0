// A weapon's beam. CORE is the white-hot middle and HALO the light around it; FROST, HELIX and LIGHTNING are other kinds of light.
// It is drawn on a line, or with MESH on a strip along its node's y axis. The output is premultiplied, so a dark beam can hide things.
#include "../Include/Noise.glsl"

uniform vec4 _Color = vec4(1.0);  // sRGB, as the player picked it
uniform float _BeamSize = 1.0;    // these three each grow the beam from nothing
uniform float _Power = 1.0;
uniform float _Intensity = 1.0;
uniform float _RainbowBeam = 0.0;
uniform float _DarkBeam = 0.0;

// Slides the far end so many units towards the eye, so that the lip of the crater that it cuts does not hide it.
uniform float _Lift = 0.0;

VARYING vec4 vStrip;  // across from -1 to 1, distance from the start, distance to the end, width
VARYING vec3 vTint;

#ifdef VERTEX
vec4 lifted(vec3 world, float fraction)
{
    // Only the depth is taken over: moving the vertex itself would skew the pattern across the strip.
    vec4 clip = toClip(world);
    vec4 nearer = toClip(mix(world, uCameraPosition, min(_Lift * fraction / distance(world, uCameraPosition), 0.5)));
    return vec4(clip.xy, nearer.z * clip.w / nearer.w, clip.w);
}

void main()
{
    vTint = toLinear(_Color.rgb) * vertexColor().rgb;
#ifdef MESH
    mat4 model = modelMatrix();
    float span = length(model[1].xyz), width = length(model[0].xyz);
    vec3 spine = model[3].xyz + model[1].xyz * aPosition.y;
    vec3 side = normalize(cross(model[1].xyz, uCameraPosition - spine) + 1e-9);
    vStrip = vec4(aPosition.x * 2.0, aPosition.y * span, (1.0 - aPosition.y) * span, width);
    gl_Position = lifted(spine + side * (aPosition.x * width), aPosition.y);
#else
    // A line's vertices know its length only at the far end, so the fragment stage works the rest out from the fraction.
    vStrip = vec4(aUv0.y * 2.0 - 1.0, aUv0.z, aUv0.x, aUv0.w);
    gl_Position = lifted(worldPosition(), aUv0.x);
#endif
}
#else
float bell(float x) { float inside = saturate(1.0 - x * x); return inside * inside; }

float thread(float offset, float thickness) { return 1.0 / (1.0 + offset * offset / (thickness * thickness)); }

vec3 spectrum(float hue) { vec3 rgb = saturate(abs(fract(hue + vec3(0.0, 0.667, 0.333)) * 6.0 - 3.0) - 1.0); return rgb * rgb; }

void main()
{
    float size = _BeamSize * _Power * _Intensity;
    float across = vStrip.x / max(size, 1e-3);
    float along = vStrip.y;
#ifdef MESH
    float toEnd = vStrip.z;
#else
    float toEnd = along / max(vStrip.z, 1e-5) - along;
#endif
    float inside = saturate(1.0 - abs(across));
    float tip = saturate(toEnd / (vStrip.w * 0.9 + 1e-4) + 0.08) * saturate(along / (vStrip.w * 0.4 + 1e-4));
    float time = uUnscaledTime;
    vec4 stream = noise2(vec2(along * 0.07 - time * 1.9, across * 0.06));
    vec3 tint = mix(vTint, spectrum(along * 0.085 - time * 1.1 + across * 0.12), _RainbowBeam);
    vec3 light = vec3(0.0);
    float cover = 0.0;

#ifdef HALO
    float ripple = 0.9 + 0.1 * sin(along * 9.0 - time * 55.0 + abs(across) * 9.0);
    float haze = inside * inside * inside;
    float sheath = bell(across / (0.17 + 0.14 * stream.r));
    light += tint * (haze * (0.5 + 1.1 * stream.b) * ripple * tip * 1.1 + sheath * 2.2);

    // A dark beam is a hole in the light, with a ragged burning edge.
    float hole = saturate((0.06 + 0.16 * stream.r - abs(across)) * 22.0) * _DarkBeam;
    light = (light + tint * (_DarkBeam * 3.0 * bell(across / (0.2 + 0.22 * stream.r)))) * (1.0 - hole);
    cover = max(hole, haze * tip * 0.55);
#endif

#ifdef CORE
#ifdef HALO
    float core = bell(across / (0.1 + 0.08 * stream.r));
#else
    float core = bell(across / (0.62 + 0.45 * stream.r));
#endif
    light += (tint * core * 2.0 + vec3(core * core * 4.0)) * (1.0 - _DarkBeam);
#endif

#ifdef FROST
    vec4 crystal = noise2(vec2(along * 0.12 - time * 1.1, across * 0.22));
    float facets = saturate(1.0 - crystal.a * 5.0);
    float mist = saturate(inside * 1.5 + stream.r - 1.0) * inside;
    light += tint * (mist * mist * 1.1 * tip + bell(across / 0.22) * 0.9);
    light += mix(tint, vec3(1.0), 0.6) * (facets * facets * mist * mist * 2.2 * tip);
    cover = mist * mist * 0.4 * tip;
#endif

#ifdef HELIX
    float turn = along * 1.15 - time * 8.0;
    float reach = 0.52 * (0.3 + 0.7 * saturate(toEnd * 0.3));
    float swing = sin(turn) * reach, depth = cos(turn);
    float strands = thread(across - swing, 0.035) * (1.0 + 0.6 * depth) + thread(across + swing, 0.035) * (1.0 - 0.6 * depth);
    float spine = bell(across / (0.05 + 0.08 * stream.r));
    float aura = inside * inside * (0.15 + 0.5 * stream.b) * tip;
    light += (tint * (strands * 1.5 + aura + spine * 2.0) + strands * strands * 0.3 + spine * spine * 2.0) * saturate(inside * 4.0);
    cover = inside * inside * 0.3 * tip;
#endif

#ifdef LIGHTNING
    // Each stroke holds its shape for a twentieth of a second, and is pinned at both ends.
    float stroke = floor(time * 20.0) * 0.173;
    vec4 path = noise2(vec2(along / vStrip.w * 0.11 + stroke * 3.0, stroke)) - 0.5;
    float slack = saturate(min(along, toEnd) / vStrip.w * 1.2);
    float trunk = thread(across - (path.r * 1.5 + path.b * 0.5) * slack, 0.03);
    float fork = thread(across - (path.g * 1.8 - path.b * 0.7) * slack, 0.016);
    float aura = inside * inside * 0.12 * slack;
    light += (tint * (trunk * 4.0 + fork * 2.0 + aura) + trunk * trunk * 4.0 + fork * fork) * saturate(inside * 4.0);
#endif

    fragColor = vec4(light, cover) * saturate(size * 4.0);
}
#endif
