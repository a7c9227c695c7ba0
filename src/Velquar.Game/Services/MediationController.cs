namespace Corvane.Services;

/// <summary>The front of rewarded videos and of the data-consent question.</summary>
public sealed class MediationController : Behaviour
{
    public static MediationController? controller { get; private set; }

    public bool HasConsentBeenRequested() => Preferences.Has("ConsentRequested");

    protected override void OnCreate() => controller = this;
}
