namespace Corvane.SystemVorn;

/// <summary>A body's presence on the screen: an icon with its name and speed while it is in view, and else an arrow at the edge.</summary>
public sealed class BodySensor : Behaviour
{
    private const float KilometresPerUnit = 5.4f;
    private const float ArrowReach = 0.9f;
    private const float CaptionGap = 10;

    /// <summary>How far, in pixels, a caption's reach takes in beyond its places: a marker that stands moves by less than a pixel.</summary>
    private const float ReachMargin = 2;

    /// <summary>How far an arrow and its name keep from a control, another arrow and the screen's end, in canvas units.</summary>
    internal const float ArrowClearance = 12;

    /// <summary>Where a caption in view may stand, in order: on which side of its body, and how many of its heights up.</summary>
    private static readonly (bool Right, int Lines)[] CaptionPlaces =
        [(true, 0), (false, 0), (true, 1), (true, -1), (false, 1), (false, -1)];

    public string localisedJsonKey = "";

    /// <summary>The name that the player gave it. While that is empty, the text of the key is shown.</summary>
    public string customPlanetString = "";

    public Color uiColor = Color.White;
    public Node? _bodyIconInstance, _bodyIndicatorInstance;

    /// <summary>Replaces the ring, and turns as the body does.</summary>
    internal Sprite? customIcon;

    internal UIScenePlanetToggle? scenePlanetToggle;

    private MarkerCaption bodyIcon = null!, _arrow = null!;
    private Canvas _canvas = null!;
    private RigidBody? rb;
    private Body? _body;
    private Vector3? previousPos;

    /// <summary>What was last asked of the room for its caption between the controls, and whether there was none.</summary>
    private (int Covers, Vector2 At, float Gap, string Name, string Detail) _roomAsked;

    /// <summary>The gap of the caption and the body's radius on the screen, once worked out in this frame.</summary>
    private (float Gap, float Radius)? _captionGap;
    private bool _noRoom;
    private float timeScale = 1;

    /// <summary>The speed as it was last shown.</summary>
    public string speed { get; private set; } = "";

    private bool active => _bodyIconInstance.Exists() && _bodyIndicatorInstance.Exists();

    /// <summary>Where the line from the centre of the screen towards a projected point leaves the arrows' rectangle.</summary>
    public static Vector2 EdgeOffset(Vector3 projected, Vector2 screenCentre) => EdgeOffset(projected, screenCentre, null);

    /// <summary>The same, where the rectangle is also kept within a free area of the screen.</summary>
    public static Vector2 EdgeOffset(Vector3 projected, Vector2 screenCentre, Rect? free) =>
        EdgeOffset((projected.Z < 0 ? -projected : projected).XY - screenCentre, ArrowEdge(screenCentre, free));

    /// <summary>Where a line from the centre, in a direction, leaves a rectangle given as offsets from the centre.</summary>
    public static Vector2 EdgeOffset(Vector2 direction, (Vector2 Low, Vector2 High) edge)
    {
        var (low, high) = edge;
        var reach = new Vector2(Reach(direction.X, low.X, high.X), Reach(direction.Y, low.Y, high.Y));
        return reach == Vector2.Zero ? new Vector2(0, high.Y) : direction / MathF.Max(reach.X, reach.Y);

        static float Reach(float along, float below, float above) => along >= 0 ? along / above : along / below;
    }

    /// <summary>The rectangle that the arrows stand on, as offsets from the centre of the screen.</summary>
    public static (Vector2 Low, Vector2 High) ArrowEdge(Vector2 screenCentre, Rect? free)
    {
        var (low, high) = (-ArrowReach * screenCentre, ArrowReach * screenCentre);
        if (free is not { } area) return (low, high);

        // However little is free, the arrows keep a pixel on each side of the centre.
        return (Vector2.Min(Vector2.Max(low, area.Min - screenCentre), -Vector2.One),
            Vector2.Max(Vector2.Min(high, area.Max - screenCentre), Vector2.One));
    }

    /// <summary>
    /// Draws an arrow in along its line towards the centre until its footprint, given about the arrow, overlaps none of the
    /// rectangles taken. With no room left on the line it stays where it was.
    /// </summary>
    public static Vector2 Withdrawn(Vector2 centre, Vector2 offset, Rect footprint, IReadOnlyList<Rect> taken,
        IReadOnlyList<Rect>? alsoTaken = null)
    {
        var length = offset.Length();
        if (length == 0) return offset;

        var (inwards, along) = (-offset / length, length);
        var count = taken.Count + (alsoTaken?.Count ?? 0);
        for (var pass = 0; pass <= count; pass++)
        {
            var at = new Rect(footprint.Min + centre - inwards * along, footprint.Size);
            if ((FirstOverlap(at, taken) ?? (alsoTaken is null ? null : FirstOverlap(at, alsoTaken))) is not { } blocker) return -inwards * along;

            // The shorter of the two ways out of the blocker along the line: past its far side across, or up or down.
            var step = MathF.Min(Exit(at.Min.X, at.Max.X, blocker.Min.X, blocker.Max.X, inwards.X),
                Exit(at.Min.Y, at.Max.Y, blocker.Min.Y, blocker.Max.Y, inwards.Y));
            along -= step + 0.5f;
            if (along <= 0) break;
        }

        return offset;

        static Rect? FirstOverlap(Rect at, IReadOnlyList<Rect> rects)
        {
            for (var i = 0; i < rects.Count; i++)
            {
                if (rects[i].Overlaps(at)) return rects[i];
            }

            return null;
        }

        // How far a span must move along the direction to leave the other.
        static float Exit(float low, float high, float otherLow, float otherHigh, float direction) => direction switch
        {
            > 0 => (otherHigh - low) / direction,
            < 0 => (high - otherLow) / -direction,
            _ => float.PositiveInfinity,
        };
    }

    /// <summary>
    /// Moves an arrow that would fall on one placed before it sideways, across its line, to the nearest place that is clear of
    /// both the arrows and the controls and within the screen; with none near, further in along its line; with none at all it
    /// stays where it was.
    /// </summary>
    public static Vector2 Spread(Vector2 centre, Vector2 offset, Rect footprint, Rect screen, IReadOnlyList<Rect> covers,
        IReadOnlyList<Rect> placed)
    {
        const int Tries = 24;
        if (IsClear(offset) || offset == Vector2.Zero) return offset;

        var across = Vector2.Normalize(new Vector2(-offset.Y, offset.X));
        var step = (MathF.Abs(across.X) * footprint.Width + MathF.Abs(across.Y) * footprint.Height) / 2 + 1;
        for (var k = 1; k <= Tries; k++)
        {
            // A step aside can fall on a control again, and is then drawn in from that.
            var shift = across * step * ((k + 1) / 2) * (k % 2 == 0 ? -1 : 1);
            var moved = Withdrawn(centre, offset + shift, footprint, covers);
            if (IsClear(moved)) return moved;
        }

        // Along a crowded edge the last way out is further in.
        var inner = Withdrawn(centre, offset, footprint, covers, placed);
        return IsClear(inner) ? inner : offset;

        bool IsClear(Vector2 at)
        {
            var rect = new Rect(footprint.Min + centre + at, footprint.Size);
            var inside = Vector2.Max(rect.Min, screen.Min) == rect.Min && Vector2.Min(rect.Max, screen.Max) == rect.Max;
            return inside && !AnyOverlaps(covers, rect) && !AnyOverlaps(placed, rect);
        }
    }

    /// <summary>Takes the colour of the body's definition.</summary>
    public void SetUIDetails()
    {
        if (Get<SystemPredefinedPlanet>()?.planetObject is { } definition)
        {
            uiColor = definition.uiColor;
            Get<TrailRenderer>()?.StartColor = uiColor;
        }

        ShowDetails();
    }

    /// <summary>Takes the colour of the body's trail.</summary>
    public void OverrideUIDetails()
    {
        uiColor = Get<TrailRenderer>()?.StartColor ?? uiColor;
        ShowDetails();
    }

    public void UpdateUITextWithCustomString() => ShowDetails();

    /// <summary>The name on the icon, the arrow and the list: the player's, else the body's own in the player's language.</summary>
    public string ShownName => customPlanetString != "" ? customPlanetString
        : localisedJsonKey != "" ? UILocalisedText.ObtainTranslation(localisedJsonKey) : _body?.Definition?.planetName ?? "";

    /// <summary>
    /// Whether a name is the one that the body's definition gives it, in English as it is stored or in the player's language, and
    /// so not a name of the player's. Such a name follows the language.
    /// </summary>
    public bool IsOwnName(string name) =>
        localisedJsonKey != "" && (name == _body?.Definition?.planetName || name == UILocalisedText.ObtainTranslation(localisedJsonKey));

    public void SetScenePlanetToggleText()
    {
        if (scenePlanetToggle.Exists()) ShowName(scenePlanetToggle.localisedText);
    }

    public void Show(bool show)
    {
        _bodyIndicatorInstance.OrNull()?.SetActive(show);
        _bodyIconInstance.OrNull()?.SetActive(show);
        previousPos = null;
    }

    public void RemoveUIElements()
    {
        _bodyIconInstance.OrNull()?.Destroy();
        _bodyIndicatorInstance.OrNull()?.Destroy();
        _bodyIconInstance = _bodyIndicatorInstance = null;
    }

    protected override void OnCreate()
    {
        (rb, _body) = (Get<RigidBody>(), Get<Body>());
        if (UISolar.BodyHolder is not { } holder) return;

        _canvas = UISolar.solar!.Node.Require<Canvas>();
        _bodyIconInstance = UISolar.solar._bodyIconT.Instantiate(holder);
        _bodyIndicatorInstance = UISolar.solar._bodyIndicatorT.Instantiate(holder);
        (bodyIcon, _arrow) = (_bodyIconInstance.Require<MarkerCaption>(), _bodyIndicatorInstance.Require<MarkerCaption>());
        if (customIcon != null) bodyIcon.mark.Sprite = customIcon;
        SetUIDetails();
        Show(false);
    }

    protected override void OnLateFrame()
    {
        if (!active) return;

        _captionGap = null;

        // A body behind a control cannot be seen there, nor named where it shows between controls that leave its name no room
        // beside it: either is marked as one off the screen is, by an arrow beside the control.
        var projected = Camera.Main.WorldToScreenPoint(Node.Position);
        var inView = projected is { Z: > 0, X: >= 0, Y: >= 0 } && projected.X <= Screen.Width && projected.Y <= Screen.Height &&
            (OrbitalCamera.instance?.followTarget == Node || !IsHiddenByControls(projected));
        _bodyIconInstance!.SetActive(inView && !IsBehindFollowedBody());
        _bodyIndicatorInstance!.SetActive(!inView && _body is not { IsOrbiting: true });
        if (inView) MoveIcon(projected);
        else MoveIndicator(projected);
        previousPos = Node.Position;
    }

    protected override void OnRemove() => RemoveUIElements();

    private static float RadiusOf(Node body) => (body.Get<MeshRenderer>()?.Mesh?.Bounds.Extents.X ?? 0) * body.LocalScale.X;

    /// <summary>The body that the camera follows fills the screen, and should not be written on by what it hides.</summary>
    private bool IsBehindFollowedBody()
    {
        if (OrbitalCamera.instance!.followTarget.OrNull() is not { } followed || followed == Node) return false;

        var eye = Camera.Main.Node.Position;
        var (sight, toFollowed) = (Node.Position - eye, followed.Position - eye);
        var along = Vector3.Dot(toFollowed, sight.Normalized());
        return along > 0 && along < sight.Length() && Vector3.Distance(sight.Normalized() * along, toFollowed) < RadiusOf(followed);
    }

    private void ShowDetails()
    {
        SetScenePlanetToggleText();
        scenePlanetToggle.OrNull()?.UpdateColours();
        if (!active) return;

        bodyIcon.Tint(uiColor);
        _arrow.Tint(uiColor);
        ShowName(bodyIcon.name);
        ShowName(_arrow.name);
    }

    private void ShowName(UILocalisedText label)
    {
        label.jsonKey = customPlanetString == "" ? localisedJsonKey : "";
        label.textComponent.Text = ShownName;
        label.UpdateLocale();
    }

    private bool IsHiddenByControls(Vector3 projected)
    {
        if (UISolar.IsUnderControl(projected.XY)) return true;
        if (UISolar.CoverGrid is not { } covers) return false;

        // The answer stands while the controls, the pixel, the distance of the caption and its texts do, as they mostly do.
        bodyIcon.gap = CaptionGapAt(projected, out _);
        var asked = (UISolar.CoversVersion, Vector2.Round(projected.XY), bodyIcon.gap, bodyIcon.name.textComponent.Text, bodyIcon.detail.Text);
        if (_roomAsked != asked) (_roomAsked, _noRoom) = (asked, CaptionPlace(bodyIcon, projected.XY, bodyIcon.FittedSize(), covers) is null);
        return _noRoom;
    }

    /// <summary>
    /// How far the caption stands from the middle of the body, in canvas units: clear of its ring, or of its disc. Both the room for
    /// the caption and the icon ask for it, of the one point that the body was projected to in this frame.
    /// </summary>
    private float CaptionGapAt(Vector3 projected, out float radius)
    {
        if (_captionGap is not { } known)
        {
            var canvasUnitsPerUnit = _canvas.Size.Y / (2 * projected.Z * MathF.Tan(Camera.Main.FieldOfView / 2 * Maths.DegToRad));
            var onScreen = RadiusOf(Node) * canvasUnitsPerUnit;
            _captionGap = known = (MathF.Round(MathF.Max(onScreen, bodyIcon.mark.Rect.SizeDelta.X / 2)) + CaptionGap, onScreen);
        }

        radius = known.Radius;
        return known.Gap;
    }

    private void MoveIcon(Vector3 projected)
    {
        _bodyIconInstance!.Position = projected with { Z = 0 };

        // A body that is large enough to be seen needs no ring, and its caption stands clear of it. The crowd of markers places
        // the caption once every arrow has found its place.
        bodyIcon.gap = CaptionGapAt(projected, out var radius);
        var isCrowdedMoon = _body is { IsOrbiting: true } && bodyIcon.plate.Alpha == 0;
        bodyIcon.mark.Enabled = radius < bodyIcon.mark.Rect.SizeDelta.X / 2 && !isCrowdedMoon;
        if (customIcon != null) bodyIcon.mark.Node.Rotation = Quaternion.Euler(0, 0, -Node.Euler.Y);
        SetSpeedLabel();
    }

    // The caption reads to the right of the body, unless a control, an arrow or the edge of the screen is in the way there: then
    // on the left, then a line higher or lower on either side. Where only the room that an arrow keeps round it is left, the caption
    // takes the first place clear of the controls, as its sensor found it had, rather than one under a control; where none is
    // clear, the crowd of markers fades it. Each place is worked out from the plate's size, and only the one chosen is set on the
    // plate.
    internal static void PlaceCaption(MarkerCaption caption, RectGrid givenWay)
    {
        var fitted = caption.Fit();
        var at = caption.Node.Position.XY;
        var (plate, gap) = (caption.plate.Node.UiRect, caption.gap);
        var chosen = CaptionPlace(caption, at, fitted.Size, givenWay) ?? ClearOfControls();
        (plate.AnchorMin, plate.AnchorMax) = chosen.Right ? (Anchor.Left, Anchor.Left) : (Anchor.Right, Anchor.Right);
        (plate.Pivot, plate.AnchoredPosition) =
            chosen.Right ? (Anchor.Left, new Vector2(gap, chosen.Up)) : (Anchor.Right, new Vector2(-gap, chosen.Up));
        var scale = caption.Node.LocalToWorld.M11;
        caption.covered = CaptionRect(at, plate.SizeDelta, scale, gap, fitted.Size, chosen);

        // Whatever overlaps none of its places cannot change which it takes, while it stays within a pixel of this point.
        var reach = caption.covered;
        var lift = plate.SizeDelta.Y + CaptionGap / 2;
        foreach (var (right, lines) in CaptionPlaces) reach = reach.Union(CaptionRect(at, plate.SizeDelta, scale, gap, fitted.Size, (right, lines * lift)));
        (caption.reach, caption.reachScale) = (reach.Grown(ReachMargin), scale);

        (bool Right, float Up) ClearOfControls()
        {
            var first = CaptionRect(at, plate.SizeDelta, caption.Node.LocalToWorld.M11, gap, fitted.Size, (true, 0));
            return UISolar.CoverGrid is { } covers && covers.AnyOverlaps(first) ? CaptionPlace(caption, at, fitted.Size, covers) ?? (true, 0) : (true, 0);
        }
    }

    /// <summary>
    /// The first of the places of a caption about its marker standing at a point that lies on the screen and clear of what the
    /// caption gives way to; none where every place is taken. The plate is of that size in pixels.
    /// </summary>
    private static (bool Right, float Up)? CaptionPlace(MarkerCaption caption, Vector2 at, Vector2 pixels, RectGrid givenWay)
    {
        var (size, scale) = (caption.plate.Node.UiRect.SizeDelta, caption.Node.LocalToWorld.M11);
        var lift = size.Y + CaptionGap / 2;
        foreach (var (right, lines) in CaptionPlaces)
        {
            var rect = CaptionRect(at, size, scale, caption.gap, pixels, (right, lines * lift));
            var onScreen = Vector2.Max(rect.Min, Vector2.Zero) == rect.Min && Vector2.Min(rect.Max, Screen.Size) == rect.Max;
            if (onScreen && !givenWay.AnyOverlaps(rect)) return (right, lines * lift);
        }

        return null;
    }

    /// <summary>
    /// What a caption's plate, of that size in canvas units and in pixels, covers of the screen in a place about its marker standing
    /// at a point, at that scale and gap.
    /// </summary>
    private static Rect CaptionRect(Vector2 at, Vector2 size, float scale, float gap, Vector2 pixels, (bool Right, float Up) place)
    {
        var corner = new Vector2(place.Right ? gap : -gap - size.X, place.Up - size.Y / 2);
        return new Rect(at + scale * corner, pixels);
    }

    // A plain loop: this runs for every body and place in every frame.
    private static bool AnyOverlaps(IReadOnlyList<Rect> rects, Rect area)
    {
        for (var i = 0; i < rects.Count; i++)
        {
            if (rects[i].Overlaps(area)) return true;
        }

        return false;
    }

    private void MoveIndicator(Vector3 projected)
    {
        var centre = Screen.Size / 2;
        var ship = OrbitalInput.controller!.SystemBattleship.OrNull();
        _arrow.detail.Text = ship == null ? "" : SensorLabels.Distance(Vector3.Distance(Node.Position, ship.Node.Position));
        UISolar.AimArrow(_arrow, centre, EdgeOffset(projected, centre));
    }

    /// <summary>
    /// Puts an arrow at the edge where its sensor aimed it, facing its body, and gives what the arrow and its caption cover, about the
    /// arrow and with a margin round it, which the HUD then finds room for: an arrow that only touched a button would read as part of it.
    /// </summary>
    internal static Rect FitArrow(MarkerCaption arrow, float scaleFactor)
    {
        var (centre, offset, node) = (arrow.aimedCentre, arrow.aimedOffset, arrow.Node);
        node.Position = new Vector3(centre + offset, 0);
        node.Rotation = Quaternion.Euler(0, 0, MathF.Atan2(offset.Y, offset.X) * Maths.RadToDeg - 90);

        // The caption stays upright, on the side of the arrow that faces the middle of the screen.
        arrow.plate.Node.Rotation = Quaternion.Identity;
        arrow.plate.Node.UiRect.Pivot = Anchor.Centre + offset / MathF.Max(MathF.Abs(offset.X), MathF.Abs(offset.Y)) / 2;

        var at = node.Position.XY;
        var margin = new Vector2(ArrowClearance * scaleFactor);
        var covered = arrow.Fit().Union(arrow.mark.Node.UiRect.ScreenRect);
        return new Rect(covered.Min - at - margin, covered.Size + 2 * margin);
    }

    private void SetSpeedLabel()
    {
        // The frame after a change of speed has moved by the old scale, and would show a wrong value.
        var steady = timeScale == Time.Scale;
        timeScale = Time.Scale;
        if (!steady || rb == null || timeScale < GravityController.SlowestTimeScale || previousPos is not { } before) return;

        bodyIcon.detail.Text = speed = SensorLabels.Speed(Vector3.Distance(Node.Position, before) / Time.Delta * KilometresPerUnit);
    }
}
