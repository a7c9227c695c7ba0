namespace Corvane.Engine;

/// <summary>Clips everything below its node to the node's rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : Component;
