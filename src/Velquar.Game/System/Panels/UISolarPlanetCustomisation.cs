namespace Corvane.SystemVorn;

/// <summary>A panel that edits the selected body. Every change is applied at once, and it closes when its body is let go.</summary>
public abstract class UISolarPlanetCustomisation : UISolarPlanet
{
    internal WindowTween planetTween = null!;
    internal TextField planetNameInputField = null!;

    /// <summary>The body that the panel was filled from, for as long as it is the selected one.</summary>
    private protected Body? Edited => _body.Exists() && _body == SystemController.controller!.selectedBody ? _body : null;

    private Body? _body;

    public abstract bool Suits(Body body);

    /// <summary>Fills the panel from the selected body.</summary>
    public void SetOpeningState()
    {
        _body = SystemController.controller!.selectedBody!;
        CloseColourPicker();
        ShowName(_body);
        Open(_body);
        planetTween.TriggerReactiveTransition(close: false);
    }

    public void EndCustomisation()
    {
        UISolar.solar!.OnButtonEditCancel();
        UISolar.OnButtonClickTriggerCustomisationClose();
    }

    protected override void OnCreate() => planetNameInputField.EditEnded += Rename;

    protected override void OnLateFrame()
    {
        if (Edited is { } body)
        {
            Follow(body);
        }
        else if (_body is not null)
        {
            _body = null;
            CloseColourPicker();
            planetTween.TriggerReactiveTransition(close: true);
        }
    }

    private protected abstract void Open(Body body);

    /// <summary>Keeps up with what changes by itself.</summary>
    private protected virtual void Follow(Body body)
    {
    }

    /// <summary>An empty name brings back the body's own.</summary>
    private protected virtual void Rename(string name)
    {
        if (Edited is not { } body) return;

        SystemController.SetPlanetDetails(body.BodySensor, name);
        ShowName(body);
    }

    private protected void ShowName(Body body) => planetNameInputField.Text = body.BodySensor.ShownName;
}
