// A film of air that shows only at the limb, and turns from blue to ember where aColor.r says that the ground is scorched.

VARYING vec3 vLight;

#ifdef VERTEX
void main()
{
    vec3 world = worldPosition();
    float limb = 1.0 - saturate(dot(worldNormal(), normalize(uCameraPosition - world)));
    vLight = mix(vec3(0.1, 0.3, 0.8), vec3(1.0, 0.2, 0.02), aColor.r) * (pow(limb, 3.0) * (1.0 - limb) * 4.0 + aColor.r * 0.02);
    gl_Position = toClip(world);
}
#else
void main()
{
    fragColor = vec4(vLight, 1.0);
}
#endif
