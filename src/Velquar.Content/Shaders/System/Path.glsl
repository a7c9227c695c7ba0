// An orbit's trail or its predicted path: a soft line in the sRGB colour that the interface also shows for the body.

uniform float _Intensity = 1.0;

VARYING vec4 vColor;
VARYING vec2 vAcross;  // offset from the middle, and half the width

#ifdef VERTEX
void main()
{
    vColor = vec4(toLinear(aColor.rgb) * _Intensity, aColor.a);
    vAcross = vec2(aUv0.y - 0.5, 0.5) * aUv0.w + vec2(0.0, 1e-6);
    gl_Position = toClip(worldPosition());
}
#else
void main()
{
    fragColor = vec4(vColor.rgb, vColor.a * smoothstep(1.0, 0.15, abs(vAcross.x / vAcross.y)));
}
#endif
