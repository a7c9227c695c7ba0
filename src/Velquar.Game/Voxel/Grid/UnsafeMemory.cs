namespace Corvane.PlanetVorn;

/// <summary>Raw operations on job buffers.</summary>
public static class UnsafeMemory
{
    /// <summary>Fills an array with zeros. One that was never created is left alone.</summary>
    public static void ClearArray<T>(NativeArray<T> array) => array.Span.Clear();
}
