namespace Corvane.Graphics;

/// <summary>The graphics quality settings.</summary>
public sealed class GraphicsController : Behaviour
{
    public static bool GLES3 => true;
}
