namespace Corvane.Cloud;

/// <summary>Opts in to the game service, or out. It is lit while the player is in.</summary>
public sealed class UICloudButton : UIButton
{
    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        CloudController.instance!.CloudEnabled = !CloudController.instance.CloudEnabled;
        CloudController.instance.AuthenticateUser();
        SetColours();
    }

    public void SetColours() => Node.Require<Image>().ShowSelected(CloudController.instance!.CloudEnabled);

    protected override void OnFirstFrame() => SetColours();
}
