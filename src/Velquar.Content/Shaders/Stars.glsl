// Each star is one triangle around a point, sized on the screen: uv0 is (corner, radius in pixels at 720 lines).

uniform float _StarBrightness = 1.0;

VARYING vec3 vColor;
VARYING vec2 vCorner;

#ifdef VERTEX
// Any smaller and a star would flicker as it crosses pixels, so it is dimmed instead.
const float SmallestRadius = 1.25;

void main()
{
    float wanted = aUv0.z * min(uResolution.x, uResolution.y) / 720.0;
    float radius = max(wanted, SmallestRadius);
    vColor = aColor.rgb * _StarBrightness * (wanted * wanted) / (radius * radius);
    vCorner = aUv0.xy;
    gl_Position = toSky(mat3(uModel) * aPosition);
    gl_Position.xy += aUv0.xy * radius * 2.0 / uResolution * gl_Position.w;
}
#else
void main()
{
    float glow = saturate(1.0 - dot(vCorner, vCorner));
    fragColor = vec4(vColor * glow * glow * glow, 1.0);
}
#endif
