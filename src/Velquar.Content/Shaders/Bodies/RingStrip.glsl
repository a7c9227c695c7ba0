// A ring's colour and cover by radius, in texels of its damage texture.

uniform sampler2D _RingTexture;                    // from the radius 32 to 64
uniform float _PlanetRadius = 28.85;

vec4 ringAt(float radius) { return textureLod(_RingTexture, vec2(radius / 32.0 - 1.0, 0.5), 0.0); }
