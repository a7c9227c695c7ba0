// Lighting for made and living things: sun, highlight, a cool fill from the viewer's side so that nothing is lost on the night side,
// and a rim that draws the silhouette against space.

const vec3 ViewerFill = vec3(0.13, 0.16, 0.23);
const vec3 RimLight = vec3(0.16, 0.26, 0.46);

// `normal` and `toEye` are unit vectors; `local` is the point lights' sum.
vec3 shade(vec3 albedo, float metal, float roughness, float openness, vec3 normal, vec3 toEye, vec3 local)
{
    float sunward = dot(normal, uSunDirection);
    float facing = saturate(dot(normal, toEye));
    float grazing = (1.0 - facing) * (1.0 - facing) * (1.0 - facing);

    vec3 fill = uAmbient + ViewerFill * saturate(dot(normal, toEye * 0.7 + uCameraUp * 0.5) + 0.25);
    vec3 direct = uSunColor * saturate(sunward * 0.9 + 0.1) + uFillColor * saturate(dot(normal, uFillDirection));
    vec3 diffuse = albedo * (1.0 - 0.4 * metal) * (direct + fill + local);

    float spread = max(roughness * roughness, 0.06);
    float alignment = saturate(dot(normal, normalize(uSunDirection + toEye + 1e-5)));
    float lobe = spread / (alignment * alignment * (spread * spread - 1.0) + 1.0);
    vec3 tint = mix(vec3(0.05), albedo, metal);
    vec3 highlight = uSunColor * min(lobe * lobe * 0.25, 6.0) * saturate(sunward * 2.0);

    // A soft band of light overhead gives bare metal something to mirror.
    float overhead = saturate(dot(reflect(-toEye, normal), uCameraUp) * 0.6 + 0.4);
    vec3 mirrored = ViewerFill * overhead * overhead * (3.0 - 2.0 * roughness);

    return (diffuse + tint * (highlight + mirrored) + RimLight * grazing * (0.5 + albedo)) * openness;
}
