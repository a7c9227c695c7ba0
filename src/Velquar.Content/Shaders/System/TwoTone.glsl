// A world in two chosen colours. Its pattern holds the height of rock in r, the bands of gas in g, and fine shading in b.

uniform vec4 _Colour1 = vec4(0.2, 0.4, 0.7, 1.0);  // sRGB, as the player picked them
uniform vec4 _Colour2 = vec4(0.7, 0.6, 0.4, 1.0);
uniform float _Gas;

vec3 twoTone(vec3 pattern)
{
    float land = smoothstep(0.46, 0.54, pattern.r);
    float share = mix(land, pattern.g, _Gas);
    float shade = mix((0.35 + 1.1 * pattern.b) * (0.6 + 0.8 * pattern.r), 0.7 + 0.4 * pattern.b, _Gas);
    return toLinear(mix(_Colour1.rgb, _Colour2.rgb, share)) * shade * 0.8;
}
