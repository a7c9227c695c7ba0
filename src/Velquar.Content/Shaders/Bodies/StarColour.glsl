// The colour of a star by its size: it burns from gold through white to blue as it shrinks from 3 to its end at 0.7.
vec3 starColour(float size)
{
    vec3 young = mix(vec3(1.0, 0.62, 0.26), vec3(1.0, 0.27, 0.022), smoothstep(1.5, 2.9, size));
    return mix(vec3(0.3, 0.55, 1.0), young, smoothstep(0.7, 1.6, size));
}
