// The voxel grid as the skin and the air see it.

uniform sampler3D _RemovedRock;
uniform mat4 _WorldToRock;
uniform float _RockCurve;
uniform vec3 _RockSize = vec3(1.0);

// How far the density at a world point has been raised: 0 where the planet is whole, 1 or more in a crater.
float removedRock(vec3 world)
{
#ifdef DECORATIVE
    return 0.0;
#else
    vec3 uvw = (_WorldToRock * vec4(world, 1.0)).xyz;
    vec2 fromAxis = uvw.xz * _RockSize.xz - 0.5 - floor(_RockSize.xz / 2.0);
    uvw.y -= _RockCurve * dot(fromAxis, fromAxis) / 144.0 / _RockSize.y;
    return textureLod(_RemovedRock, uvw, 0.0).r;
#endif
}
