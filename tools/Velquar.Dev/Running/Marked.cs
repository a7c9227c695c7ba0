/*
 * Reflects over its own assembly for static methods that carry a given attribute, so that marking
 * a method is enough to have it found.
 */
using System.Reflection;

namespace Velquar.Dev;

/// <summary>Finds the gallery's shots, the benchmarks, the scenes and the bake steps by their attributes.</summary>
internal static class Marked
{
    public static IEnumerable<(T Mark, MethodInfo Method)> With<T>() where T : Attribute =>
        from type in typeof(Marked).Assembly.GetTypes()
        orderby type.Name
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        from mark in method.GetCustomAttributes<T>()
        select (mark, method);

    /// <summary>
    /// The method is called without arguments, and its own exception reaches the caller unwrapped.
    /// </summary>
    public static T Call<T>(this MethodInfo method) => (T)method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, null, null)!;

    /// <summary>
    /// The filter "slu,tur" matches both Slugs and Turret.
    /// </summary>
    public static bool Matches(this string name, string filter) =>
        filter.Split(',').Any(part => name.Contains(part, StringComparison.OrdinalIgnoreCase));
}
