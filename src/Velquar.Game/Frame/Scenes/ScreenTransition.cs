namespace Corvane.SceneManagement;

/// <summary>Covers the screen with hexagons, column by column, and uncovers it again. Its first child is the overlay.</summary>
[ExecutionOrder(StartOrder.Core)]
public sealed class ScreenTransition : Behaviour
{
    private const float ColumnsPerSecond = 20;
    private const float Easing = 8;

    /// <summary>The easing aims a little past its end, or it would never arrive.</summary>
    private const float Overshoot = 0.01f;

    internal Node[] _hexColumn = [];

    /// <summary>Whether a fade is running.</summary>
    internal bool _transition;

    /// <summary>Whether the running or the last fade covers the screen.</summary>
    internal bool _fadeIn;

    private float[] _columnTransition = [];
    private float _time;

    public static ScreenTransition? Instance { get => Current.Value; private set => Current.Value = value; }

    private static readonly SceneStatic<ScreenTransition> Current = new();

    /// <summary>Runs once, when the running fade ends.</summary>
    public Action? OnTransitionComplete { get; set; }

    private Node Overlay => Node.Children[0];

    /// <summary>Covers the screen.</summary>
    public void StartFadeInTexture()
    {
        if (!_fadeIn) Start(cover: true);
    }

    /// <summary>Uncovers the screen, as soon as it is covered.</summary>
    public void StartFadeOutTexture()
    {
        if (!_fadeIn) return;

        if (_transition) OnTransitionComplete = StartFadeOutTexture;
        else Start(cover: false);
    }

    protected override void OnFirstFrame()
    {
        if (Instance.Exists())
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        Scene.Keep(Node);
        _columnTransition = new float[_hexColumn.Length];
    }

    protected override void OnFrame()
    {
        if (!_transition) return;

        var end = _fadeIn ? 1 : 0;
        var arrived = true;
        for (var column = 0; column < _hexColumn.Length; column++)
        {
            if (column < _time) Ease(column, _fadeIn ? 1 + Overshoot : -Overshoot);

            // Every column counts: a cover that interrupts an uncover finds the last ones still whole.
            arrived &= _columnTransition[column] == end;
        }

        if (arrived) Finish();
        else _time += Time.UnscaledDelta * ColumnsPerSecond;
    }

    private void Start(bool cover)
    {
        (_fadeIn, _transition, _time) = (cover, true, 0);
        Overlay.SetActive(true);
    }

    private void Ease(int column, float target)
    {
        var size = _columnTransition[column] = Maths.Clamp01(Maths.Lerp(_columnTransition[column], target, Time.UnscaledDelta * Easing));
        var tiles = _hexColumn[column].Children;
        for (var i = 0; i < tiles.Count; i++) tiles[i].LocalScale = new Vector3(size);
    }

    private void Finish()
    {
        (_transition, _time) = (false, 0);
        if (!_fadeIn) Overlay.SetActive(false);

        var complete = OnTransitionComplete;
        OnTransitionComplete = null;
        complete?.Invoke();
    }
}
