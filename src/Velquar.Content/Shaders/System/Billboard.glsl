// A quad that faces the camera squarely wherever it is on the screen. vPlace runs from -1 to 1 across it.

VARYING vec2 vPlace;

#ifdef VERTEX
vec3 billboard()
{
    vec3 centre = modelMatrix()[3].xyz;
    vec3 away = normalize(centre - uCameraPosition);
    vec3 right = normalize(cross(uCameraUp, away));
    vPlace = aPosition.xy * 2.0;
    return centre + (right * aPosition.x + cross(away, right) * aPosition.y) * length(modelMatrix()[0].xyz);
}
#endif
