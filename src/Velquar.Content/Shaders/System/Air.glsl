// The halo of a planet in a system.

#define DECORATIVE
#include "Starlight.glsl"
#include "../Planet/Atmosphere.glsl"
