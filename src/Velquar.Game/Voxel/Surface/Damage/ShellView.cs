namespace Corvane.PlanetVorn;

/// <summary>What a job needs of the shell. Each item touches only its own vertex, so jobs work on the shell's own arrays.</summary>
internal readonly struct ShellView(Earth shell, ProtectedBox protection, bool massLow)
{
    public readonly Color[] States = shell.vertColours;
    public readonly Vector3[] Positions = shell.vertsWorldPos;
    public readonly float[] PopulationStart = shell.populationStart;
    public readonly Vector4[] Clouds = shell.clouds.cloudColours;
    public readonly ProtectedBox Protection = protection;
    public readonly bool CloudsOn = shell.cloudState;
    public readonly bool MassLow = massLow;
    public readonly float DeltaTime = Time.Delta;

    private readonly Matrix4x4 _worldToMarker = shell.clouds.WorldToMarker;

    public bool Shelters(int index) => Protection.Contains(Positions[index] * Earth.ProtectionReach);

    /// <summary>The direction from <paramref name="centre"/> to a vertex, in the frame of the clouds' impact marker.</summary>
    public Vector3 Away(int index, Vector3 centre) => Vector3.Transform((Positions[index] - centre).Normalized(), _worldToMarker);
}
