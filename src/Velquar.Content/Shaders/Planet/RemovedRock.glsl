// The voxel grid as the skin and the air see it.

uniform sampler3D _RemovedRock;
uniform vec4 _RockU;
uniform vec4 _RockV;
uniform vec4 _RockW;
uniform float _RockCurve;
uniform vec3 _RockSize = vec3(1.0);

// How far the density at a world point has been raised: 0 where the planet is whole, 1 in a crater.
float removedRock(vec3 world)
{
#ifdef DECORATIVE
    return 0.0;
#else
    vec4 point = vec4(world, 1.0);
    vec3 uvw = vec3(dot(_RockU, point), dot(_RockV, point), dot(_RockW, point));
    vec2 fromAxis = uvw.xz * _RockSize.xz - 0.5 - floor(_RockSize.xz / 2.0);
    uvw.y -= _RockCurve * dot(fromAxis, fromAxis) / 144.0 / _RockSize.y;
    return textureLod(_RemovedRock, uvw, 0.0).r;
#endif
}
