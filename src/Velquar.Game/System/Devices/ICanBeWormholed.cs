namespace Corvane.SystemVorn;

/// <summary>Marks what a wormhole may carry.</summary>
public interface ICanBeWormholed;
