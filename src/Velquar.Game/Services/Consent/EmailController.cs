/*
 * Writes a screenshot to the data folder and offers it through the share sheet, together with a
 * text that quotes the device identifier. UIButtonSendEmail starts this through SendEmail;
 * DataDeletion borrows Product and recipient for its own mail.
 */
namespace Corvane.Services;

/// <summary>Prepares a request to delete the player's data, with a screenshot, and hands it to the platform's share sheet.</summary>
public sealed class EmailController : PersistentController<EmailController>
{
    public const string Product = "Velquar";
    public const string ScreenshotFile = "cache/shared img.png";

    private const string subject = "Request: Data Deletion";

    public static string recipient => Settings.Get("dataDeletionEmail");

    public void SendEmail()
    {
        Preferences.SetInt("SubmittedDataDeletion", 1);
        Run(ShareScreenshot());
    }

    private static IEnumerator<Wait> ShareScreenshot()
    {
        // The capture waits until the frame has been drawn.
        yield return Wait.EndOfFrame;
        DataFolder.Write(ScreenshotFile, Engine.Graphics.CaptureScreen().EncodePng());

        var text = $"Hello, Please can you delete my data for {Product} id: {Device.Identifier}";
        // The sheet takes a path, so the file must be written first; where there is no ShareSheet,
        // nothing is shown.
        PlatformServices.ShareSheet?.Show(
            new Share(DataFolder.PathOf(ScreenshotFile), $"{subject} ({Product})", text, recipient),
            (result, target) => Log.Info($"Share result: {result}, selected app: {target}"));
    }
}

public sealed class UIButtonSendEmail : UIButton
{
    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        EmailController.controller?.SendEmail();
    }
}
