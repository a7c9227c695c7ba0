// One triangle that covers the target, and the picture that a pass reads.

uniform sampler2D uSource;
VARYING vec2 vUv;

#ifdef VERTEX
void main()
{
    vUv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(vUv * 2.0 - 1.0, 0.0, 1.0);
}
#endif
