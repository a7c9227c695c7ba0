namespace Corvane.SystemVorn;

/// <summary>A saved planetary system. The field names are the keys of its JSON.</summary>
public sealed class SystemSaveGameData
{
    public string timeStamp = "";
    public PlanetBodySaveData[] planetBodies = [];

    /// <summary>The names of the parts of the system that are not bodies, such as a belt. Older saves lack it.</summary>
    public string[]? scenery;
}
