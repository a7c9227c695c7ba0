// Vertex colour times _Color, and with TEXTURED times _Texture.

uniform vec4 _Color = vec4(1.0);
uniform float _Intensity = 1.0;
uniform sampler2D _Texture;

VARYING vec4 vColor;
VARYING vec2 vUv;

#ifdef VERTEX
void main()
{
    vColor = vertexColor() * _Color * vec4(vec3(_Intensity), 1.0);
    vUv = aUv0.xy;
    gl_Position = toClip(worldPosition());
}
#else
void main()
{
    fragColor = vColor;
#ifdef TEXTURED
    fragColor *= texture(_Texture, vUv);
#endif
}
#endif
