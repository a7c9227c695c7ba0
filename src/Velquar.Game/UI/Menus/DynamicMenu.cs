namespace Corvane.UI;

/// <summary>The root of a menu that exists only while it is open, and of which only one copy may be open.</summary>
public abstract class DynamicMenu : Behaviour
{
    internal Action? _onStart;

    private bool _thisIsExtraCopy;

    private protected abstract HashSet<string> OpenNames { get; }

    /// <summary>Takes this menu's name, or destroys this copy if another holds it.</summary>
    public void EnforceOneInstance()
    {
        _thisIsExtraCopy = !OpenNames.Add(Node.Name);
        if (_thisIsExtraCopy) Node.Destroy();
    }

    protected override void OnFirstFrame() => _onStart?.Invoke();

    protected override void OnRemove()
    {
        if (!_thisIsExtraCopy) OpenNames.Remove(Node.Name);
    }
}
