/*
 * Fills the lighting uniforms of one picture from a list of lights. Write calls TakeStrongest for
 * two suns and then for each point slot. Every light taken joins the static Chosen, which bars it
 * from later slots, so Chosen must be cleared first and two pictures cannot be lit at the same
 * time.
 */
namespace Corvane.Engine;

/// <summary>Picks the lights of one picture: the brightest sun, the next as a fill, and the point lights that matter most.</summary>
public static class Lighting
{
    public const int PointLights = 4;

    private static readonly string[] PointPositions = [.. Enumerable.Range(0, PointLights).Select(i => $"uPointPosition[{i}]")];
    private static readonly string[] PointColors = [.. Enumerable.Range(0, PointLights).Select(i => $"uPointColor[{i}]")];
    private static readonly List<Light> Chosen = [];

    /// <summary>Writes the lighting uniforms for a picture of <paramref name="view"/>.</summary>
    internal static void Write(IReadOnlyList<Light> lights, in View view, ShaderValues values)
    {
        Chosen.Clear();
        var sun = TakeStrongest(lights, LightKind.Sun, view);
        var fill = TakeStrongest(lights, LightKind.Sun, view);

        // A scene without a sun is lit over the viewer's shoulder rather than left black.
        var overShoulder = Vector3.Normalize(view.Up * 0.5f - view.Right * 0.7f - view.Forward * 0.6f);
        values.SetVector("uSunDirection", -sun?.Node.Forward ?? overShoulder);
        values.SetVector("uSunColor", sun?.Radiance ?? Vector3.One);
        values.SetVector("uFillDirection", -fill?.Node.Forward ?? Vector3.Zero);
        values.SetVector("uFillColor", fill?.Radiance ?? Vector3.Zero);
        values.SetColor("uAmbient", RenderSettings.AmbientLight);

        for (var i = 0; i < PointLights; i++)
        {
            var point = TakeStrongest(lights, LightKind.Point, view);
            // W holds the inverse square of the range: 10 gives 0.01. A range of 0 never gets
            // here, as its weight is 0 or NaN. An empty slot is written too, in black, to replace
            // what the last picture left.
            var place = point == null ? Vector4.One : new Vector4(point.Node.Position, 1 / (point.Range * point.Range));
            values.SetVector(PointPositions[i], place);
            values.SetVector(PointColors[i], point?.Radiance ?? Vector3.Zero);
        }
    }

    private static Light? TakeStrongest(IReadOnlyList<Light> lights, LightKind kind, in View view)
    {
        Light? strongest = null;
        // Only a weight above 0 wins, so a sun of zero intensity counts as no sun. Among equals
        // the first listed wins.
        var most = 0f;
        for (var i = 0; i < lights.Count; i++)
        {
            if (lights[i].Kind != kind || Chosen.Contains(lights[i])) continue;

            var weight = WeightOf(lights[i], view);
            if (weight > most) (strongest, most) = (lights[i], weight);
        }

        if (strongest != null) Chosen.Add(strongest);
        return strongest;
    }

    private static float WeightOf(Light light, in View view)
    {
        var brightness = Vector3.Sum(light.Radiance);
        if (light.Kind == LightKind.Sun) return brightness;

        var position = light.Node.Position;
        // Halves at one range away. Brightness 3 with range 10 weighs 3 * 10 / 40 = 0.75 from 30
        // away.
        return view.Sees(position, light.Range) ? brightness * light.Range / (light.Range + Vector3.Distance(position, view.Position)) : 0;
    }
}
