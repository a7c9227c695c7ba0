/*
 * Holds the scene's current selection and relays a clear request to subscribers; OrbitalInput
 * answers it by returning to the default tool.
 */
namespace Corvane.SystemVorn;

/// <summary>The controller of the system scene.</summary>
public sealed class SystemController : Behaviour
{
    public static SystemController controller = null!;

    public Body? selectedBody;
    public Node? createPlanetWireframe;

    public static event Action? onClearSolarSystemHandlerE;

    public void ClearSolarSystem() => onClearSolarSystemHandlerE?.Invoke();
}
