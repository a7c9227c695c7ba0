// The glow of the deep sky. _Clouds holds the square roots of: two nebulae, the galaxy's band, and its warm core.

uniform vec4 NebulaColour1 = vec4(0.5, 0.12, 0.75, 1.0);
uniform vec4 NebulaColour2 = vec4(0.16, 0.22, 0.8, 1.0);
uniform float NebulaIntensity = 1.0;
uniform float GalaxyIntensity = 1.0;
uniform sampler2D _Clouds;

VARYING vec2 vUv;

#ifdef VERTEX
void main()
{
    vUv = aUv0.xy;
    gl_Position = toSky(mat3(uModel) * aPosition);
}
#else
const vec3 Void = vec3(0.0022, 0.0022, 0.0040);
const vec3 Band = vec3(0.007, 0.008, 0.016);
const vec3 Core = vec3(0.016, 0.009, 0.007);

void main()
{
    vec4 clouds = texture(_Clouds, vUv);
    clouds *= clouds;
    vec3 nebula = (NebulaColour1.rgb * clouds.r + NebulaColour2.rgb * clouds.g) * (NebulaIntensity * 0.07);
    fragColor = vec4(Void + nebula + (Band * clouds.b + Core * clouds.a) * GalaxyIntensity, 1.0);
}
#endif
