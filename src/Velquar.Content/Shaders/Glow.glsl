// A mesh made of light. It is brightest where it faces the viewer, as a flame is, or with RIM at its edge, as a bubble is.

uniform vec4 _Color = vec4(1.0);
uniform float _Intensity = 2.0;
uniform float _Falloff = 2.5;

VARYING vec4 vColor;
VARYING vec3 vNormal, vToEye;

#ifdef VERTEX
void main()
{
    vec3 world = worldPosition();
    vColor = vertexColor() * _Color;
    vNormal = worldNormal();
    vToEye = uCameraPosition - world;
    gl_Position = toClip(world);
}
#else
void main()
{
    float facing = abs(dot(normalize(vNormal), normalize(vToEye)));
#ifdef RIM
    facing = 1.0 - facing;
#endif
    fragColor = vec4(vColor.rgb * _Intensity, saturate(vColor.a) * pow(max(facing, 1e-4), _Falloff));
}
#endif
