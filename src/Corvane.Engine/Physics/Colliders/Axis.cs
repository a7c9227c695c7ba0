namespace Corvane.Engine;

/// <summary>One of a node's own axes: right, up or forward.</summary>
public enum Axis
{
    X,
    Y,
    Z,
}
