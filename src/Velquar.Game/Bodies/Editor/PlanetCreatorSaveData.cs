namespace Corvane.PlanetVorn;

/// <summary>A painted planet as its slot file holds it. The field names are the keys of its JSON; all zeroes is no planet.</summary>
public struct PlanetCreatorSaveData
{
    public int SaveVersion;
    public int population;

    /// <summary>One for each shell vertex: land height, and population density.</summary>
    public Vector2[]? vertColours;

    public Color groundColour;
    public Color desertColour;
    public Color waterColour;
    public Color lightColour;
    public float temperature;
    public float cloudEdge;
    public Color atmosphereColour;
    public bool ringEnabled;
    public bool shieldEnabled;
    public long saveDateTicks;

    /// <summary>Whether it holds nothing that the editor could not have written, whatever planet it was painted on.</summary>
    public readonly bool IsSound
    {
        get
        {
            var colours = groundColour + desertColour + waterColour + lightColour + atmosphereColour;
            return vertColours is not null
                && Array.TrueForAll(vertColours, pair => pair is { X: >= 0 and <= PlanetCreator.HighestLand, Y: >= 0 and <= PlanetCreator.DensestPeople })
                && float.IsFinite(Vector4.Sum(colours) + temperature + cloudEdge)
                && saveDateTicks >= 0 && saveDateTicks <= DateTime.MaxValue.Ticks;
        }
    }

    /// <summary>Whether it is sound and can be laid over a shell of so many vertices.</summary>
    public readonly bool Fits(int vertexCount) => IsSound && vertColours!.Length == vertexCount;
}
