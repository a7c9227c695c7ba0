namespace Corvane.SystemVorn.InputType;

/// <summary>Holds a body in place while it is pulled back like a stone in a sling, and shows where it will go.</summary>
public sealed class FlingInputType : InputTypeBase
{
    /// <summary>The speed given by a pull as long as the distance to the camera.</summary>
    private const float FullPullSpeed = 15;

    public override OrbitalInput.InputType InputType => OrbitalInput.InputType.Fling;

    private protected override bool MovesBodies => true;

    public override void OnPressDown()
    {
        base.OnPressDown();
        if (_selectedObject.Exists()) _inputStart = _inputPosition = _selectedObject.Node.Position;
    }

    public override void OnPressHold()
    {
        base.OnPressHold();
        if (SelectedBody is not { } body || IsFollowing) return;

        var eye = Camera.Main.Node.Position;
        body._rb.Position = _inputStart;
        body._rb.AngularVelocity = Vector3.Zero;
        body.OverrideVelocity((_inputStart - _inputPosition) * (FullPullSpeed / Vector3.Distance(eye, _inputStart)));
        body.OnMove(drag: false);

        var sling = Dispatcher.DragLine;
        sling.Enabled = true;
        sling.Width = eye.Y / 100;
        sling.SetPositions([_inputStart, _inputPosition]);
    }

    public override void UseInput()
    {
        ReportUse("weaponFlingSystemVorn");
        if (UITutorial.IsRunning && UITutorial.instance!.GetThrowStep()) UITutorial.instance.NextStepClicked();
    }
}
