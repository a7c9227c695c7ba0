namespace Corvane.SystemVorn.InputType;

/// <summary>Pulls a body after the pointer, and lets it fly on at the speed it was pulled at.</summary>
public sealed class DragInputType : InputTypeBase
{
    public override OrbitalInput.InputType InputType => OrbitalInput.InputType.Drag;

    private protected override bool MovesBodies => true;

    public override void ResetValues()
    {
        base.ResetValues();
        Dispatcher.EnableDragObjects = true;
    }

    public override void OnPressHold()
    {
        base.OnPressHold();
        if (!_selectedObject.Exists() || !_hitGridLayer || !Dispatcher.EnableDragObjects) return;

        if (IsFollowing)
        {
            _selectedObject.Node.Position = _inputPosition;
        }
        else if (Time.Scale > GravityController.SlowestTimeScale && _selectedObject.TryGet<RigidBody>(out var dragged))
        {
            // It would cover the gap in one real second, whatever the speed of the game.
            dragged.Velocity = (_inputPosition - dragged.Node.Position) / Time.Scale;
            dragged.AngularVelocity = Vector3.Zero;
            SelectedBody?.OverrideVelocity(dragged.Velocity);
        }
    }

    public override void OnPressRelease()
    {
        if (SelectedBody is { } body)
        {
            body._staticBody = false;
            if (!IsFollowing && body._bodyType != Body.BodyType.Moon)
            {
                body.OverrideVelocity(body._rb.Velocity);
                body._rb.Velocity = Vector3.Zero;
            }
        }

        base.OnPressRelease();
    }
}
