namespace Corvane.UI;

/// <summary>Places and sizes a dialog for each orientation. Each of its steps runs only if its flag is set.</summary>
public sealed class UIDynamicDeviceModeDialog : UIDynamicDeviceModeTutorial
{
    internal bool amendDialogPosition;
    internal UiRect outerRect = null!;
    internal Oriented<Placement> dialogPlacement;

    internal bool amendOuterTweenSize;
    internal WindowTween outerTweenSizeWindow = null!;
    internal Vector2 amendOuterTweenSizePortrait = new(1250, 1500);
    internal Vector2 amendOuterTweenSizeLandscape = new(2320, 800);

    internal bool amendClosePosition;
    // Needed only while the flag above is set.
    internal UiRect? closeRect;
    internal Vector2 amendClosePortraitPosition;
    internal Vector2 amendCloseLandscapePosition;

    internal bool amendOuterPosition;
    // Needed only while the flag above is set.
    internal UiRect? outerPosRect;
    internal Vector2 amendOuterPortraitPosition;
    internal Vector2 amendOuterLandscapePosition;

    protected override void Configure(bool portrait)
    {
        if (amendDialogPosition)
        {
            dialogPlacement.For(portrait).ApplyTo(outerRect);
            if (portrait) Log.Info("Configuring Portrait Position: " + Node.Name);
        }

        base.Configure(portrait);
        if (amendOuterTweenSize) outerTweenSizeWindow.Resize(portrait ? amendOuterTweenSizePortrait : amendOuterTweenSizeLandscape);
        if (amendClosePosition) closeRect?.AnchoredPosition = portrait ? amendClosePortraitPosition : amendCloseLandscapePosition;
        if (amendOuterPosition) outerPosRect?.AnchoredPosition = portrait ? amendOuterPortraitPosition : amendOuterLandscapePosition;
    }
}
