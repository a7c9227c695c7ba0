/*
 * Keeps a chain of at most two wormholes between taps. Each tap places one of alternating type,
 * drops the oldest if there are now three, then links the remaining two or destroys both if they
 * are too near.
 */
namespace Corvane.SystemVorn.InputType;

/// <summary>Places wormholes. Each links to the one before it, and the one before that closes.</summary>
public sealed class WormholeInputType : InputTypeBase
{
    internal Wormhole _wormholePrefabA = null!;
    internal Wormhole _wormholePrefabB = null!;
    internal float _minimumDistanceBetweenWormholes = 100;
    internal AudioClip? _placeWormholeASound;
    internal AudioClip? _placeWormholeBSound;

    /// <summary>The wormholes placed, oldest first: the last two, or one, and none that has been removed.</summary>
    private readonly SceneList<Wormhole> _wormholesAdded = new();

    public enum PlaceWormholeTypes { PlaceWormholeA, PlaceWormholeB }

    public override OrbitalInput.InputType InputType => OrbitalInput.InputType.Wormhole;

    public override void UseInput()
    {
        if (!TappedGrid) return;

        // An empty list gives A. After A1 and B1, the next is A2, which links to B1 once A1 has
        // closed.
        var isB = _wormholesAdded is [.., { WormholeType: PlaceWormholeTypes.PlaceWormholeA }];
        var placed = (isB ? _wormholePrefabB : _wormholePrefabA).Instantiate(_raycastHit, Quaternion.Identity);
        placed.SetWormholeType(isB ? PlaceWormholeTypes.PlaceWormholeB : PlaceWormholeTypes.PlaceWormholeA);
        _wormholesAdded.Add(placed);

        if (_wormholesAdded is [var oldest, _, _]) Close(oldest);
        // Matches after a third placement only because Close has just shortened the list to two,
        // so closing must come first.
        if (_wormholesAdded is [var previous, _]) Pair(previous, placed);
        // Read after pairing, so a B that was destroyed for being too near plays the A sound.
        AudioController.PlaySound3D(isB && !placed.Node.IsDoomed ? _placeWormholeBSound : _placeWormholeASound, _raycastHit);
        ReportUse("weaponWormholeSystemVorn");
    }

    private void Pair(Wormhole previous, Wormhole placed)
    {
        if (Vector3.Distance(previous.Node.Position, placed.Node.Position) < _minimumDistanceBetweenWormholes)
        {
            previous.NewBlackHoleCollisionExplosion();
            Close(previous);
            Close(placed);
            return;
        }

        // The previous wormhole may still link to the one just closed, so its objects in
        // transition are destroyed before the link is replaced.
        previous.DestroyInTransitionObjects();
        previous.SetLinkedWormhole(placed);
        placed.SetLinkedWormhole(previous);
    }

    private void Close(Wormhole wormhole)
    {
        _wormholesAdded.Remove(wormhole);
        wormhole.DestroyInTransitionObjects();
        wormhole.Node.Destroy();
    }
}
