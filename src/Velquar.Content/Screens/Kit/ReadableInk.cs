namespace Velquar.Content;

/// <summary>Turns captions and icons dark while the button under them is bright, where the rules recolour only the button.</summary>
internal sealed class ReadableInk : Behaviour
{
    internal Graphic[] Inked = [];

    protected override void OnLateFrame()
    {
        var background = Node.Require<Image>().Color;
        var ink = background.R + background.G > 1.2f && background.A > 0.5f ? Theme.InkOnAccent : Theme.Ink;
        foreach (var graphic in Inked) graphic.Color = ink.WithAlpha(graphic.Color.A);
    }
}
