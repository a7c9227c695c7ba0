namespace Corvane.Engine;

/// <summary>How a value travels to a key from the one before.</summary>
public enum Ease
{
    /// <summary>Starts and stops gently.</summary>
    Smooth,
    Linear,

    /// <summary>Gathers speed and arrives at full tilt, like a blow.</summary>
    In,

    /// <summary>Sets off at full tilt and settles.</summary>
    Out,

    /// <summary>Goes a little too far and comes back.</summary>
    Overshoot,

    /// <summary>Stays where it was, and jumps at the key.</summary>
    Jump,
}
