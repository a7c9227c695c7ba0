namespace Velquar.Dev;

/// <summary>Marks a static method that returns figures as <c>IEnumerable&lt;(string Key, double Value)&gt;</c>. Each runs in a process of its own.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BenchmarkAttribute : Attribute;
