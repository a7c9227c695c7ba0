namespace Velquar.Content;

/// <summary>
/// Shares a row out among its plates by the room that their captions need, so that a long word gets what captions of a few short
/// words leave. Where all of them cannot keep their full size, they are given what lets them all keep the same, largest share of it,
/// on one line where the row holds them so.
/// </summary>
internal sealed class CaptionShares : Behaviour
{
    private const int Steps = 10;

    private int _measured;

    protected override void OnLateFrame()
    {
        var plates = Node.Children.Where(child => child.Get<LayoutItem>() is not null && child.GetInChildren<Label>() is not null).ToList();
        var spacing = Node.Get<StackLayout>()?.Spacing ?? 0;
        var room = Node.UiRect.Rect.Width - spacing * (plates.Count - 1);
        var key = new HashCode();
        key.Add(room);
        foreach (var plate in plates) key.Add((plate.GetInChildren<Label>()!.Text, plate.GetInChildren<Label>()!.Node.UiRect.Rect.Height));
        if (key.ToHashCode() == _measured || plates.Count == 0) return;

        _measured = key.ToHashCode();
        var labels = plates.ConvertAll(plate => plate.GetInChildren<Label>()!);
        var beside = plates.ConvertAll(plate => plate.Get<RoomForCaption>() is { } fit ? fit.Beside.Total.X : 2 * Ui.PlatePadding);
        float[] Widths(float share, bool icons) =>
            [.. labels.Select((label, i) => (icons ? beside[i] : 2 * Ui.PlatePadding) + LeastWidth(label, share))];

        // A caption stands on one line where the row has room for all of them so; only where it has not do they break.
        var widths = Shares(labels, Widths, room, wraps: false);
        if (widths.Sum() > room) widths = Shares(labels, Widths, room, wraps: true);

        for (var i = 0; i < plates.Count; i++) plates[i].Require<LayoutItem>().Share = widths[i];
    }

    /// <summary>The widths that let the captions keep the largest share of their size, set on one line or broken.</summary>
    private static float[] Shares(List<Label> labels, Func<float, bool, float[]> widthsAt, float room, bool wraps)
    {
        foreach (var label in labels) label.Wraps = wraps;

        // Icons give way where captions would be crowded beside them, as each plate decides for itself.
        var icons = widthsAt(RoomForCaption.Crowded, true).Sum() <= room;
        var widths = widthsAt(1, icons);
        if (widths.Sum() <= room) return widths;

        // Below this, a caption is not shrunk any more but cut short, and no longer tells how much room it needs.
        var (small, large) = (0.6f, 1f);
        for (var i = 0; i < Steps; i++)
        {
            var share = (small + large) / 2;
            if (widthsAt(share, icons).Sum() <= room) small = share;
            else large = share;
        }

        return widthsAt(small, icons);
    }

    /// <summary>The narrowest box, as high as the caption's, that holds it at that share of its full size.</summary>
    private static float LeastWidth(Label caption, float share)
    {
        var height = caption.Node.UiRect.Rect.Height;
        var (narrow, wide) = (0f, caption.Measure().X);
        for (var i = 0; i < Steps; i++)
        {
            var width = (narrow + wide) / 2;
            if (caption.FittedSize(new Vector2(width, height)) >= share * caption.FontSize * 0.999f) wide = width;
            else narrow = width;
        }

        return wide;
    }
}
