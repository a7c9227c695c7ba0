namespace Velquar.Content;

/// <summary>Every model of the game, each a recipe for the kit (<see cref="Solid"/>, <see cref="Clay"/>, <see cref="Bone"/>).</summary>
internal static partial class Models;
