namespace Corvane.Engine;

/// <summary>So many particles at once, so many seconds into each of an emitter's cycles.</summary>
public readonly record struct Burst(int Count, float Time = 0);
