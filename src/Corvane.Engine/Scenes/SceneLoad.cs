namespace Corvane.Engine;

/// <summary>A requested change of scene, which can be held back until the screen is covered.</summary>
public sealed class SceneLoad(string name)
{
    private const float ReadyButHeld = 0.9f;

    public string Name { get; } = name;

    public bool AllowActivation { get; set; }

    public bool IsDone { get; internal set; }

    /// <summary>A scene is built when it is activated, so a held load is ready at once.</summary>
    public float Progress => IsDone ? 1 : ReadyButHeld;
}
