// A whirling storm on a flat particle: arms of dark cloud about a bright eye, lit from within by its own lightning.
#include "../Include/Noise.glsl"

uniform vec4 _Color = vec4(1.0);

VARYING vec2 vPlace;
VARYING vec4 vColor;

#ifdef VERTEX
void main()
{
    vPlace = aUv0.xy * 2.0 - 1.0;
    vColor = vertexColor() * _Color;
    gl_Position = toClip(worldPosition());
}
#else
void main()
{
    float radius = length(vPlace);
    float twist = 3.0 * log(radius + 0.06) + uTime * 1.7;
    vec2 wound = mat2(cos(twist), sin(twist), -sin(twist), cos(twist)) * vPlace;
    vec4 billow = noise2(wound * 0.42 + uTime * 0.02);
    float arms = 0.5 + 0.5 * sin(3.0 * atan(wound.y, wound.x) + billow.g * 3.0);
    float eye = smoothstep(0.05, 0.2, radius);
    float cloud = saturate((1.0 - radius) * 2.3 + arms * 0.8 + billow.r * 1.4 - 1.65) * saturate((1.0 - radius) * 6.0) * eye;

    vec4 flash = noise2(vPlace * 0.13 + floor(uTime * 11.0) * 0.37);
    float inner = 1.0 / (1.0 + radius * radius * 16.0);
    float lit = inner * (0.4 + 1.6 * (1.0 - arms)) + smoothstep(0.56, 0.74, flash.r) * billow.b * 1.1;
    float wall = 1.0 / (1.0 + 700.0 * (radius - 0.14) * (radius - 0.14));
    vec3 light = (vec3(0.1, 0.11, 0.17) * (0.1 + 1.6 * arms * billow.b) + vColor.rgb * lit) * cloud;
    light += (vColor.rgb * 2.5 + 0.6) * wall * (0.4 + billow.r) * saturate((1.0 - radius) * 2.0);
    fragColor = vec4(light, cloud * 0.94) * vColor.a;
}
#endif
