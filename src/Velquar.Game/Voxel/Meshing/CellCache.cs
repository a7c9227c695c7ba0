namespace Corvane.PlanetVorn;

/// <summary>
/// What a <see cref="CellMarcher"/> keeps of each cell between builds, so that a cell that nothing touched is not sampled again:
/// its configuration, and the place in the last build's triangles where its own began. Whatever changes a density sets the marks of
/// the cells around it to -1.
/// </summary>
/// <param name="marks">Per cell, -1 to sample it at the next build, or where its triangles began in the last.</param>
/// <param name="configurations">Per cell, its configuration when it was last sampled.</param>
/// <param name="vertices">The vertices of the last build.</param>
/// <param name="triangles">The triangles of the last build.</param>
/// <param name="marksBareCells">
/// Whether a cell without triangles is marked too, and so keeps its configuration until it is touched. Otherwise it is sampled at
/// every build.
/// </param>
public sealed class CellCache(int[] marks, int[] configurations, List<Vector3> vertices, List<int> triangles, bool marksBareCells)
{
    public const int Unmarked = -1;

    public int StartOf(int cell) => marks[cell];

    public int ConfigurationOf(int cell) => configurations[cell];

    /// <summary>The vertex that an entry of the last build's triangles stood for.</summary>
    public Vector3 VertexOf(int entry) => vertices[triangles[entry]];

    public void Record(int cell, int configuration, int start, bool hasTriangles)
    {
        configurations[cell] = configuration;
        if (hasTriangles || marksBareCells) marks[cell] = start;
    }

    /// <summary>Keeps a finished build, for the next one to reuse.</summary>
    public void Remember(List<Vector3> builtVertices, List<int> builtTriangles)
    {
        vertices.ReplaceWith(builtVertices);
        triangles.ReplaceWith(builtTriangles);
    }
}
