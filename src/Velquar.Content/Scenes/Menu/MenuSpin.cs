namespace Velquar.Content;

/// <summary>Turns a piece of scenery about its own axis, fast enough to be noticed within seconds.</summary>
internal sealed class MenuSpin : Behaviour
{
    internal float DegreesPerSecond;

    protected override void OnFrame() => Node.Rotate(Vector3.Up, DegreesPerSecond * Time.Delta);
}
