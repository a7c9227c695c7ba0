// Sprites drawn without textures; a macro picks the shape. The instance's data is (age from 0 to 1, a random number).
// The output is premultiplied: _Cover is how much of what lies behind is hidden, 0 for pure light.
#include "Include/Noise.glsl"

uniform vec4 _Color = vec4(1.0);
uniform float _Intensity = 1.0;
uniform float _Cover = 0.0;

// How far, in its own widths, a sprite is slid towards the eye, so that a surface that it sits on does not slice it.
uniform float _Lift = 0.4;

VARYING vec4 vColor;
VARYING vec4 vSprite;  // position from -1 to 1, age, random
VARYING vec2 vSun;

#ifdef VERTEX
void main()
{
    mat4 model = modelMatrix();
    vec3 world = worldPosition();
    float distance = length(model[3].xyz - uCameraPosition) + 1e-4;
    float lift = min(_Lift * length(model[1].xyz) / distance, 0.5);
    vColor = vertexColor() * _Color;
    vSprite = vec4(aUv0.xy * 2.0 - 1.0, instanceData().xy);
    vSun = vec2(dot(normalize(model[0].xyz + 1e-9), uSunDirection), dot(normalize(model[1].xyz + 1e-9), uSunDirection));
    gl_Position = toClip(mix(world, uCameraPosition, lift));
}
#else
void main()
{
    vec2 p = vSprite.xy;
    float age = vSprite.z;
    vec2 seed = vSprite.w * vec2(7.31, 3.17);
    float radius = length(p);
    float inside = saturate(1.0 - radius);
    vec3 color = vColor.rgb;
    float peak = max(color.r, max(color.g, color.b));
    float shape;

#if defined(SPARK)
    shape = saturate(1.0 - dot(p, p));
    shape *= shape * shape;
    color += peak * shape * shape * 0.5;
#elif defined(FLARE)
    vec2 arm = saturate(1.0 - abs(p));
    float rays = arm.x * arm.x / (1.0 + p.y * p.y * 2500.0) + 0.6 * arm.y * arm.y * arm.y / (1.0 + p.x * p.x * 2500.0);
    float heart = 1.0 / (1.0 + radius * radius * 90.0);
    shape = (heart * 1.6 + rays * 0.8 + inside * inside * inside * 0.1) * saturate(inside * 1.4);
    color += peak * heart * heart;
#elif defined(RING)
    float ragged = noise2(p / (radius + 0.05) * 0.3 + seed).r;
    float front = (radius - 0.88) / (radius > 0.88 ? 0.045 : 0.05 + 0.12 * ragged);
    shape = (0.5 + ragged) * saturate(inside * 14.0) / ((1.0 + front * front) * (1.0 + front * front));
#elif defined(FIRE)
    vec4 billow = noise2(p * (0.3 - 0.09 * age) + seed + age * 0.12);
    float body = inside * 1.7 + (billow.r - 0.5) * 1.9 - 0.25 - age * 0.15;
    float heat = saturate(min(body, 1.1) * (0.85 - age * 0.35) + (billow.b - 0.5) * 1.2);
    shape = smoothstep(0.0, 0.6, body) * saturate(inside * 4.0);

    // Cooler gas loses its weaker channels first: orange goes through red to soot.
    vec3 hue = color / (peak + 1e-5);
    color *= mix(hue * hue * 0.1, vec3(1.0), heat * heat) * (0.75 + 0.6 * billow.a);
    color += peak * hue.g * 0.25 * heat * heat * heat * heat * (1.0 - age);
#elif defined(SMOKE)
    vec4 billow = noise2(p * (0.28 - 0.07 * age) + seed + age * 0.06);
    shape = saturate(inside * 1.4 + (billow.r - 0.6) * 1.8 - age * 0.2) * saturate(inside * 3.0);
    shape *= shape * (3.0 - 2.0 * shape);
    color *= (0.75 + 0.6 * dot(p, vSun)) * max(2.4 * billow.g - 0.2, 0.1);
#elif defined(ARC)
    vec4 path = noise2(vec2(p.x * 0.3, floor(age * 3.0) * 0.05) + seed) - 0.5;
    float offTrunk = (p.y - (path.r * 0.9 + path.b * 0.45) * sqrt(saturate(p.x))) * 70.0;
    float offFork = (p.y - (path.r * 0.9 + path.b * 0.45) * sqrt(saturate(p.x)) - (path.g + 0.45) * saturate(p.x - 0.35)) * 110.0;
    shape = max(1.0 / (1.0 + offTrunk * offTrunk), 0.6 / (1.0 + offFork * offFork)) * saturate(p.x * 20.0) * saturate(inside * 2.5);
    color += peak * shape * 0.6;
#elif defined(SHARD)
    vec2 skewed = vec2(p.x + p.y * (vSprite.w - 0.5) * 0.7, p.y);
    float edge = 0.95 - abs(skewed.x) * 1.9 - abs(skewed.y + 0.2) * (skewed.y > -0.2 ? 0.8 : 1.3);
    shape = saturate(edge / (fwidth(edge) + 1e-4));
    color *= (skewed.x > 0.0 ? 1.0 : 0.5) * (skewed.y > -0.2 ? 1.0 : 0.7);
#else
    shape = inside * inside * inside * (0.5 + 0.8 * inside * inside);
#endif

    float alpha = shape * saturate(vColor.a);
    fragColor = vec4(color * (_Intensity * alpha), saturate(alpha) * _Cover);
}
#endif
