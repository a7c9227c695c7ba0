// A force field of hexagonal cells. aUv0 is (1 in the middle of a cell and 0 on its wall, the cell's random number).
// Vertex red is the impact value: a time stamp that fades, or with SEGMENTED the wear that a cell has taken.
uniform vec4 _ShieldColour = vec4(0.1, 0.6, 1.0, 1.0);
uniform float _Activation = 0.0;
uniform float _Rand = 0.0;
uniform float _Presence = 0.03;  // how bright the cell walls are, face on and at rest

VARYING float vInset;
VARYING vec3 vFill;
VARYING vec3 vWall;

#ifdef VERTEX
void main()
{
    vec3 world = worldPosition();
    vec3 normal = worldNormal();
    float rim = pow(1.0 - abs(dot(normal, normalize(uCameraPosition - world))), 3.0);
    float cell = fract(aUv0.y + _Rand);
    float sweep = pow(0.5 + 0.5 * sin(normal.y * 4.0 + normal.x * 1.5 - uTime * 1.1), 12.0);

    // Cells go out, and come back, one by one, each with a flash.
    float shown = smoothstep(0.0, 0.5, (1.0 - _Activation) * 1.5 - cell);
    float flash = shown * (1.0 - shown) * 4.0;

    vec3 colour = _ShieldColour.rgb;
#ifdef SEGMENTED
    float wear = saturate(aColor.r / (70.0 + 90.0 * cell));
    float flicker = 1.0 - wear * 0.6 * step(0.6, fract(uTime * (3.0 + 5.0 * cell)));
    vec3 hot = vec3(1.6, 0.55, 0.12) * wear * wear;
    vFill = (colour * (0.004 + 0.02 * cell * cell + 0.3 * rim * rim + 0.03 * sweep + flash) + hot * 0.2) * flicker;
    vWall = (colour * (0.16 + 0.6 * rim + 0.8 * sweep + 2.0 * flash) + hot) * flicker;
#else
    // A single hit lifts the stamp by less than 1, and a held beam by up to 2.
    float hit = 1.0 - exp(-1.2 * max(aColor.r - uTime * 0.5, 0.0));
    float ripple = hit * (0.12 + 0.75 * pow(0.5 + 0.5 * sin(hit * 14.0 + cell * 6.0 + uTime * 7.0), 3.0));
    vFill = colour * (0.004 + 0.6 * rim * rim + 0.25 * ripple * ripple + 0.5 * flash);
    vWall = colour * (_Presence + 0.3 * rim + 0.25 * sweep + 2.2 * ripple + 2.0 * flash) + vec3(0.3) * ripple * ripple;
#endif
    vFill *= shown;
    vWall *= shown;
    vInset = aUv0.x;

    // A shield that is down costs nothing to draw.
    gl_Position = _Activation >= 1.0 ? vec4(0.0) : toClip(world);
}
#else
void main()
{
#ifdef SEGMENTED
    float plate = smoothstep(0.03, 0.06, vInset);
    float wall = plate * (1.0 - smoothstep(0.06, 0.13, vInset)) + 0.25 * plate * pow(1.0 - vInset, 5.0);
#else
    float plate = 1.0;
    float wall = 1.0 - smoothstep(0.0, 0.1, vInset) + 0.2 * pow(1.0 - vInset, 4.0);
#endif
    fragColor = vec4(vFill * plate + vWall * wall, 1.0);
}
#endif
