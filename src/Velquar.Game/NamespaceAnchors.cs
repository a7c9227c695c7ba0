// Keeps every namespace that GameNamespaces.props imports in the assembly.

namespace Core.Utilities
{
    /// <summary>
    /// An empty class is enough to make its namespace exist. An import of a namespace in which
    /// nothing is declared fails to compile, so an anchor can go only when its import goes too or
    /// another type lives there. The anchors share one name without clashing because each sits in a
    /// different namespace.
    /// </summary>
    internal static class NamespaceAnchor;
}

namespace Corvane.Achievements
{
    internal static class NamespaceAnchor;
}

namespace Corvane.Audio
{
    internal static class NamespaceAnchor;
}

namespace Corvane.Graphics
{
    internal static class NamespaceAnchor;
}

namespace Corvane.Localisation
{
    internal static class NamespaceAnchor;
}

namespace Corvane.PlanetVorn
{
    internal static class NamespaceAnchor;
}

namespace Corvane.PlanetVorn.Controllers
{
    internal static class NamespaceAnchor;
}

namespace Corvane.PlanetVorn.Weapons
{
    internal static class NamespaceAnchor;
}

namespace Corvane.Services
{
    internal static class NamespaceAnchor;
}

namespace Corvane.SystemVorn
{
    internal static class NamespaceAnchor;
}

namespace Corvane.SystemVorn.InputType
{
    internal static class NamespaceAnchor;
}

namespace Corvane.UI
{
    internal static class NamespaceAnchor;
}

namespace Corvane.Utilities
{
    internal static class NamespaceAnchor;
}
