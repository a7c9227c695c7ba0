namespace Corvane.PlanetVorn;

// Switches between the layouts of the controls, blending their groups in real time.
public sealed partial class UIPlanet
{
    private const float BlendSeconds = 0.5f;

    /// <summary>The ordinary controls.</summary>
    internal CanvasGroup[] _objectsToFade = [];

    /// <summary>Controls that are needed behind the crosshair too.</summary>
    internal CanvasGroup[] _shownUnlessHidden = [];

    internal CanvasGroup _photoCanvasGroup = null!, _photoSubMenuCanvasGroup = null!;
    internal UIButtonSetCamera _uiHideButton = null!;
    internal CanvasGroup _uiHideButtonGroup = null!;
    internal Image photoIcon = null!;
    internal Sprite? defaultPhotoIcon;

    /// <summary>The joysticks, the shoot button and the markers of the crosshair.</summary>
    internal CanvasGroup _shootUI = null!;

    internal Node _uiFollowOne = null!, _uiFollowTwo = null!, _uiCrosshair = null!;
    internal Node _joystickAim = null!, _joystickMove = null!, _shootButton = null!;
    internal Node _shootAimPlaceholder = null!, _shootMovePlaceholder = null!, _shootLandscapePlaceholder = null!;
    internal Node _freeAimPlaceholder = null!, _freeMovePlaceholder = null!;
    internal Node _shootAimPortraitPlaceholder = null!, _shootMovePortraitPlaceholder = null!, _shootPortraitPlaceholder = null!;

    private float _transition;
    private UILayout _previousHiddenLayout;

    /// <summary>Where a flight began that brought up the crosshair by itself, to go back to when the fighter is lost.</summary>
    private UILayout? _layoutBeforeFlight;

    public enum UILayout
    {
        Default,
        Hide,
        Crosshair,
        Free,
        Orbital,
    }

    public UILayout currentLayout { get; private set; }

    public UILayout targetLayout { get; private set; }

    /// <summary>Asking for the layout that is shown leaves it. A request during a blend is dropped.</summary>
    public void SetLayout(UILayout layout, Image? icon)
    {
        if (currentLayout != targetLayout) return;

        _transition = 0;
        if (layout == UILayout.Hide) ToggleHidden();
        else if (layout == UILayout.Default || layout == currentLayout) Leave(layout);
        else Enter(layout, icon);
        CheckOrientation();
    }

    /// <summary>
    /// Brings up the crosshair for a fighter that is about to take off. True once it is up. The crosshair has no speed buttons, so a
    /// game that stands still is set going again: a fighter launched while paused flies at once.
    /// </summary>
    public bool TakeOff()
    {
        if (targetLayout != UILayout.Crosshair)
        {
            var before = targetLayout;
            SetLayout(UILayout.Crosshair, icon: null);
            if (targetLayout != UILayout.Crosshair) return false;

            _layoutBeforeFlight = before;
        }

        if (Time.Scale == 0) ResumeNormalSpeed();
        return true;
    }

    public void SetDefault() => (photoIcon.Sprite, targetLayout) = (defaultPhotoIcon, UILayout.Default);

    /// <summary>Places the joysticks and the shoot button.</summary>
    public void CheckOrientation()
    {
        if (targetLayout is not (UILayout.Free or UILayout.Crosshair)) return;

        var (portrait, free) = (Screen.IsPortrait, targetLayout == UILayout.Free);
        Place(_joystickAim, portrait ? _shootAimPortraitPlaceholder : free ? _freeAimPlaceholder : _shootAimPlaceholder);
        Place(_joystickMove, portrait ? _shootMovePortraitPlaceholder : free ? _freeMovePlaceholder : _shootMovePlaceholder);
        if (free) return;

        // A pilot has no use for the aiming stick, so the button takes its place.
        var inPortrait = PlayerFighter.fighter.Exists() ? _shootAimPortraitPlaceholder : _shootPortraitPlaceholder;
        Place(_shootButton, portrait ? inPortrait : _shootLandscapePlaceholder);
    }

    private static void Place(Node control, Node placeholder)
    {
        control.SetParent(placeholder, keepWorld: false);
        control.UiRect.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>
    /// A pilot who crashed is put back where the flight began, with its weapon menu, rather than left behind the crosshair. A layout
    /// chosen during the flight stands.
    /// </summary>
    private void LandAfterFlight()
    {
        if (_layoutBeforeFlight is not { } before || PlayerFighter.fighter.Exists() || currentLayout != targetLayout) return;

        _layoutBeforeFlight = null;
        if (targetLayout == UILayout.Crosshair) SetLayout(before == UILayout.Hide ? UILayout.Default : before, icon: null);
    }

    private static void RemoveFighter(bool switchedCams)
    {
        if (PlayerFighter.fighter.OrNull()?.Get<PlayerFighter>() is not { Node.IsDoomed: false } fighter) return;

        fighter.switchedCams |= switchedCams;
        fighter.Destroy();
    }

    private void ToggleHidden()
    {
        var hiding = currentLayout != UILayout.Hide;
        _uiHideButton.image.TintBackground(hiding);
        _uiHideButton.icon.TintIcon(hiding);
        if (hiding) (_previousHiddenLayout, targetLayout) = (currentLayout, UILayout.Hide);
        else if (_previousHiddenLayout == UILayout.Default) SetDefault();
        else Enter(_previousHiddenLayout, icon: null);
    }

    private void Leave(UILayout layout)
    {
        if (layout != UILayout.Crosshair) _cameraController.cameraType = CameraController.CameraType.Default;
        SetDefault();
    }

    private void Enter(UILayout layout, Image? icon)
    {
        (photoIcon.Sprite, targetLayout) = (icon?.Sprite ?? photoIcon.Sprite, layout);
        if (layout == UILayout.Free) _cameraController.ReorientCamera();
        _cameraController.cameraType = layout switch
        {
            UILayout.Free => CameraController.CameraType.Free,
            UILayout.Orbital => CameraController.CameraType.Orbit,
            _ => CameraController.CameraType.Default,
        };
        if (layout != UILayout.Orbital) AimJoystick.instance.OrNull()?.ShowAimJoystick(true);
    }

    private void Blend()
    {
        var t = _transition = Maths.Clamp01(_transition + Time.UnscaledDelta / BlendSeconds);
        var (hidden, aiming, free) = (targetLayout == UILayout.Hide, targetLayout == UILayout.Crosshair, targetLayout == UILayout.Free);

        foreach (var group in _objectsToFade) Fade(group, shown: !hidden && !aiming, t);
        foreach (var group in _shownUnlessHidden) Fade(group, shown: !hidden, t);
        Fade(_shootUI, shown: aiming || free, t);
        Fade(_photoCanvasGroup, shown: !hidden, t);
        Fade(_photoSubMenuCanvasGroup, shown: !hidden, t);
        Fade(_uiHideButtonGroup, shown: !aiming, t);
        if (aiming || free) ShowCrosshair(aiming);
        if (!hidden && !aiming) RemoveFighter(switchedCams: targetLayout != UILayout.Default);
        if (t < 1) return;

        (currentLayout, _transition) = (targetLayout, 0);
        if (!hidden) GameController.Control!.SetGameType(aiming ? GameController.GameType.Shoot : GameController.GameType.Planet);
    }

    /// <summary>A group that is already where it is going stays there. One takes input only while it is fully shown.</summary>
    private static void Fade(CanvasGroup group, bool shown, float t)
    {
        group.Alpha = shown ? MathF.Max(group.Alpha, t) : MathF.Min(group.Alpha, 1 - t);
        group.SetUsable(shown && group.Alpha == 1);
    }

    private void ShowCrosshair(bool show)
    {
        foreach (var marker in (ReadOnlySpan<Node>)[_uiFollowOne, _uiFollowTwo, _uiCrosshair, _shootButton]) marker.SetActive(show);
    }
}
