namespace Corvane.Engine;

/// <summary>Marks a component that moves the nodes below it, so that their colliders report contacts without a rigid body.</summary>
internal interface IMovesColliders;
