namespace Corvane.Weapons.AI.StateManager;

/// <summary>Marks an object whose states are managed. A weapon keeps one state for life, so there is nothing to do.</summary>
public sealed class StateManager : Component;
