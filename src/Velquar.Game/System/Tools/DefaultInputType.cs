namespace Corvane.SystemVorn.InputType;

/// <summary>Opens the panel of the body or the generator that is tapped.</summary>
public sealed class DefaultInputType : InputTypeBase
{
    public override OrbitalInput.InputType InputType => OrbitalInput.InputType.Default;

    public override void OnPressRelease()
    {
        if (SelectedBody is { } body) Open(body);
        else if (_selectedObject.Exists()) Open(_selectedObject.Get<GravityWaveGenerator>());
        base.OnPressRelease();
    }

    private static void Open(Body body)
    {
        body._staticBody = false;
        if (!Dispatcher.EnableDragObjects && !Dispatcher.BodyOpenedForEditing && Input.TouchCount <= 1) UISolar.OpenBodyForEditing(body);
    }

    private static void Open(GravityWaveGenerator? generator)
    {
        UISolar.OpenWaveGenerator();
        Dispatcher.Run(HandToPanel(generator));
        OrbitalCamera.instance!.SetFollowTarget(generator?.Node, follow: true);
    }

    /// <summary>The panel is made on demand, and can open only once it has had its first frame.</summary>
    private static IEnumerator<Wait> HandToPanel(GravityWaveGenerator? generator)
    {
        yield return Wait.Until(() => UIGravityWaveGeneratorCustomisation.Instance.Exists());

        UIGravityWaveGeneratorCustomisation.Instance!.SetSelectedGravityWaveGenerator(generator);
        UIGravityWaveGeneratorCustomisation.Instance.OpenPanel();
    }
}
