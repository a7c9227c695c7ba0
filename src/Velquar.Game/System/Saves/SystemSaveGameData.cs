namespace Corvane.SystemVorn;

/// <summary>A saved planetary system. The field names are the keys of its JSON.</summary>
public sealed class SystemSaveGameData
{
    public string timeStamp = "";
    public PlanetBodySaveData[] planetBodies = [];
}
