// What a mesh laid out as for Hull.glsl hands on to its pixels: where it is, which way it faces, its own position,
// the albedo of its vertex colour and the finish of uv0 (glow, metal, roughness, occlusion).

VARYING vec3 vWorld, vNormal, vLocal;
VARYING vec4 vAlbedo, vFinish;

#ifdef VERTEX
void passHullVaryings()
{
    vWorld = worldPosition();
    vNormal = worldNormal();
    vLocal = aPosition;
    vAlbedo = vertexColor();
    vFinish = aUv0;
}
#endif
