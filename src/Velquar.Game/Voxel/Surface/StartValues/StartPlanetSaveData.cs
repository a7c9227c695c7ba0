using System.Text.Json.Serialization;

namespace Corvane.PlanetVorn;

/// <summary>The painted start of one planet's shell: a colour per vertex, with people in hundreds in G and ice in B.</summary>
public sealed class StartPlanetSaveData
{
    public Color[] populationAndIce = [];
}

[JsonSourceGenerationOptions(IncludeFields = true, PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(StartPlanetSaveData))]
internal sealed partial class StartPlanetJson : JsonSerializerContext;
