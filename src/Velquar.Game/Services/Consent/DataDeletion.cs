namespace Corvane.Services;

/// <summary>Opens a request to delete the player's account in their mail program, and keeps a picture of the screen's lower half.</summary>
public sealed class DataDeletion : UIButton
{
    public const string ScreenshotFile = "SavedScreen.png";

    private const string subject = "Account Deletion Request";
    private const string game = EmailController.Product;

    private byte[]? ScreenshotData;

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        Run(CaptureAndSend());
    }

    private IEnumerator<Wait> CaptureAndSend()
    {
        if (ScreenshotData is not null) Log.Warning("Warning, overriding existing screenshot data.");
        yield return Wait.EndOfFrame;

        ScreenshotData = Engine.Graphics.CaptureScreen().Crop(0, 0, Screen.Width, Screen.Height / 2).EncodePng();
        DataFolder.Write(ScreenshotFile, ScreenshotData);
        var body = $"Hello,\r\nPlease delete the account from {game}.\r\nid: {Device.Identifier}";
        PlatformServices.OpenMail(EmailController.recipient, $"{game}: {subject}", body);
    }
}

/// <summary>Shows the identifier that a deletion request quotes.</summary>
public sealed class UIGrabUser : Behaviour
{
    internal Label userIdText = null!;

    protected override void OnFirstFrame() => userIdText.Text = $"id: {Device.Identifier}";
}
