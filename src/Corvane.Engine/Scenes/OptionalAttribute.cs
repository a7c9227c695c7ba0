namespace Corvane.Engine;

/// <summary>
/// A template may leave this reference unset although its type is not nullable: the component or whoever makes it fills it in
/// during play, or only some templates use the feature that needs it. Every other such reference must be set by the template.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class OptionalAttribute : Attribute;
