// Comes before every shader. See docs/shaders.md.

#define PI 3.14159265
#define saturate(x) clamp(x, 0.0, 1.0)

uniform mat4 uModel, uInverseModel, uViewProjection;
uniform vec3 uCameraPosition, uCameraRight, uCameraUp, uCameraForward;
uniform float uTime, uUnscaledTime, uPixelAngle, uSkyDepth;
uniform vec2 uResolution;
uniform vec3 uSunDirection, uSunColor, uFillDirection, uFillColor, uAmbient;
uniform vec4 uPointPosition[4]; // w is one over the range squared
uniform vec3 uPointColor[4];

float luminance(vec3 rgb) { return dot(rgb, vec3(0.2126, 0.7152, 0.0722)); }

vec3 toLinear(vec3 srgb) { return srgb * (srgb * (srgb * 0.305306 + 0.682171) + 0.012523); }

vec4 toClip(vec3 world) { return uViewProjection * vec4(world, 1.0); }

vec4 toSky(vec3 direction)
{
    vec4 clip = uViewProjection * vec4(direction, 0.0);
    return vec4(clip.xy, clip.w * uSkyDepth, clip.w);
}

vec3 pointLight(vec4 light, vec3 color, vec3 position, vec3 normal)
{
    vec3 offset = light.xyz - position;
    float distanceSquared = dot(offset, offset) + 1e-4;
    float reach = saturate(1.0 - distanceSquared * light.w);

    // Wrapped, so that a light lying on a surface still shows on it.
    float facing = saturate(dot(normal, offset) * inversesqrt(distanceSquared) * 0.75 + 0.25);
    return color * (reach * reach * reach * facing);
}

vec3 pointLighting(vec3 position, vec3 normal)
{
    return pointLight(uPointPosition[0], uPointColor[0], position, normal)
         + pointLight(uPointPosition[1], uPointColor[1], position, normal)
         + pointLight(uPointPosition[2], uPointColor[2], position, normal)
         + pointLight(uPointPosition[3], uPointColor[3], position, normal);
}

#ifdef VERTEX
#define VARYING out

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec4 aUv0;
layout(location = 4) in vec4 aUv1;

#ifdef INSTANCED
layout(location = 5) in vec3 iAxisX;
layout(location = 6) in vec3 iAxisY;
layout(location = 7) in vec3 iAxisZ;
layout(location = 8) in vec3 iPosition;
layout(location = 9) in vec4 iColor;
layout(location = 10) in vec4 iData;

mat4 modelMatrix() { return mat4(vec4(iAxisX, 0.0), vec4(iAxisY, 0.0), vec4(iAxisZ, 0.0), vec4(iPosition, 1.0)); }
vec4 vertexColor() { return aColor * iColor; }
vec4 instanceData() { return iData; }
#else
mat4 modelMatrix() { return uModel; }
vec4 vertexColor() { return aColor; }
vec4 instanceData() { return vec4(0.0); }
#endif

vec3 worldPosition() { return (modelMatrix() * vec4(aPosition, 1.0)).xyz; }

// Dividing by each axis's squared length stands in for the inverse transpose.
vec3 worldNormal()
{
    mat3 axes = mat3(modelMatrix());
    vec3 normal = axes * (aNormal / (vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2])) + 1e-12));
    return normal * inversesqrt(dot(normal, normal) + 1e-20);
}
#else
#define VARYING in

layout(location = 0) out vec4 fragColor;
#endif
