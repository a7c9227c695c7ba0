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
}
