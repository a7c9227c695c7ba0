namespace Corvane.SystemVorn;

/// <summary>A part of a system that is not a body, such as a belt. A save names it, a load puts it back, and a clear removes it.</summary>
public sealed class SystemScenery : Behaviour
{
    internal string sceneryName = "";

    protected override void OnEnable() => SystemController.onClearSolarSystemHandlerE += Remove;

    protected override void OnDisable() => SystemController.onClearSolarSystemHandlerE -= Remove;

    private void Remove() => Node.Destroy();
}
