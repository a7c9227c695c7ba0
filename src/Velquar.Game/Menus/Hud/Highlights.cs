namespace Corvane.UI;

/// <summary>The palette's two looks for a button: on its own image, and on the icon that is its first child.</summary>
public static class Highlights
{
    public static void ShowSelected(this Image background, bool selected) =>
        MasterController.Paint(background, background.Node.Children is [var first, ..] ? first.Get<Image>() : null, selected);

    public static void TintBackground(this Image image, bool selected) => MasterController.Paint(image, null, selected);

    public static void TintIcon(this Image image, bool selected) => MasterController.Paint(null, image, selected);
}
