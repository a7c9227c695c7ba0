namespace Corvane.SystemVorn;

/// <summary>Marks what the tools can pick, and what the camera can be dragged around.</summary>
public sealed class Selectable : Component;
