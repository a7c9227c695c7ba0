// In a system the light comes from the star, so each body has a sun direction of its own.

uniform vec3 _StarPos;

#define uSunDirection normalize(_StarPos - uModel[3].xyz + vec3(1e-3))
