// Baked noise that repeats every 1. r, g: smooth fractal noise; b: finer; a: distance to the nearest cell wall, 0 on a crack.

uniform sampler3D _Noise3;
uniform sampler2D _Noise2;

vec4 noise3(vec3 p) { return textureLod(_Noise3, p, 0.0); }
vec4 noise2(vec2 p) { return textureLod(_Noise2, p, 0.0); }
