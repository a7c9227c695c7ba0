namespace Corvane.PlanetVorn.Controllers;

// A press becomes a hold that fires or paints, a drag that turns the view, or on release a tap.
public sealed partial class InputController
{
    internal LayerMask _planetEditMask;

    /// <summary>Pixels that the pointer travels before a press becomes a drag.</summary>
    internal float _dragDist = 20;

    /// <summary>How near the pointer's ray must still pass to where a held beam last met rock, once it has cut right through.</summary>
    private const float CutThroughReach = 1;

    private Vector2 _firstPressPos;
    private bool _startDrag;
    private bool _followTargetDrag;
    private bool _usingWeapon;

    /// <summary>The planet editor, while one of its brushes is in the player's hand.</summary>
    private static PlanetCreator? Painter =>
        PlanetController.currentPlanetStatic.planetType == PlanetObject.PlanetType.Custom
        && PlanetCreator.instance.OrNull() is { brushSelected: not 0 } creator ? creator : null;

    private LayerMask HoldMask
    {
        get
        {
            if (Painter is not null) return _planetEditMask;

            var dark = WeaponController.selectedWeaponSpawner?.beamType == WeaponSpawner.BeamType.Dark;
            return (dark ? Game._selectableMaskNoShield : Game._selectableMask) | Game._starMask;
        }
    }

    public bool IsDragging()
    {
        if (!_usingWeapon && Vector2.Distance(Input.MousePosition, _firstPressPos) > _dragDist) _startDrag = true;
        return _startDrag;
    }

    private void FirstPress()
    {
        if (!Input.WasPressed(MouseButton.Left)) return;

        _firstPressPos = Input.MousePosition;
        _followTargetDrag = true;

        // Left over from an earlier press, it would let one that begins on a button fire when it is released over the planet.
        _mouseOverObject = null;
    }

    private void PressHold()
    {
        if (!Input.IsHeld(MouseButton.Left) || OverUI) return;

        var pinching = Input.TouchCount == 2;
        if (pinching) _followTargetDrag = false;

        var onTarget = (GetRaycastHitPos(HoldMask) || HasCutThrough()) && !IsPointerOverGameObject();
        if (!onTarget || pinching) StopFiring();

        if (onTarget && Painter is { } painter)
        {
            painter.PaintArea(_hit);
        }
        else if (onTarget && Weapon is { holdToFire: true } && !_startDrag)
        {
            if (pinching) return;
            _usingWeapon = true;
            WeaponController.instance!.SpawnWeapon(_hit, raycastHit: true);
        }
        else if (IsDragging() && _followTargetDrag)
        {
            BodyRotate(Vector2.Zero, game: false);
        }
    }

    /// <summary>A window has opened over the press: it stops firing, turning or painting, and its release is no tap.</summary>
    private void LetGoOfPress()
    {
        StopFiring();
        OverUI = true;
        _mouseOverObject = null;
    }

    /// <summary>
    /// A held beam bores along the pointer's ray, and through a thin body, a donut's ring or a planet's core, it soon opens a tunnel that
    /// the ray then passes through untouched. The pointer is still on the planet: the beam keeps on at the last rock it met.
    /// </summary>
    private bool HasCutThrough()
    {
        if (Weapon is not { holdToFire: true, Firing: true } || !target.Exists()) return false;

        var ray = _camera.ScreenPointToRay(Input.MousePosition);
        var along = Vector3.Dot(_hit - ray.Origin, ray.Direction);
        return along > 0 && Vector3.Distance(ray.At(along), _hit) <= CutThroughReach;
    }

    private void PressRelease()
    {
        if (!Input.WasReleased(MouseButton.Left)) return;

        if (!_startDrag && _mouseOverObject is not null && !IsPointerOverGameObject() && Painter is null) Tap();
        StopFiring();
        _usingWeapon = _startDrag = _followTargetDrag = OverUI = false;
    }

    private void Tap()
    {
        if (GetRaycastHitPos(Game._selectableMask))
        {
            if (WeaponController.selectedWeaponSpawner is { } spawner)
            {
                AnalyticsController.AddWeaponUsed(spawner.eventName, 1);
                AnalyticsController.AddWeaponUsed(spawner, 1);
            }

            WeaponController.instance!.SpawnWeapon(_hit, raycastHit: true);
        }
        else if (GetRaycastHitPos(Game._starMask) && Weapon is { canAttackStar: true }
            && PlanetController.currentPlanetStatic.Name == "Mars")
        {
            WeaponController.instance!.SpawnWeapon(_hit, raycastHit: true);
        }
    }
}
