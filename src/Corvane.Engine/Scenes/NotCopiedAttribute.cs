namespace Corvane.Engine;

/// <summary>The field holds its type's default in a copy, whatever its initialiser says. For run-time handles and buffers.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
