namespace Corvane.Engine;

/// <summary>A component that puts something in the picture while it is enabled.</summary>
public abstract class Renderer : Behaviour
{
    private static readonly List<Renderer> Enrolled = [];

    private Material? _material;
    [NotCopied] private bool _ownsMaterial;

    // One more than the index in Enrolled, so that a fresh copy's 0 means "not there".
    [NotCopied] private int _place;

    /// <summary>Every enabled renderer in the scene, in no particular order.</summary>
    public static IReadOnlyList<Renderer> All => Enrolled;

    /// <summary>The material as it was given, which other renderers may be using too.</summary>
    public Material? SharedMaterial
    {
        get => _material;
        set => (_material, _ownsMaterial) = (value, false);
    }

    /// <summary>This renderer's own material: the first read after one was given makes a private copy of it.</summary>
    public Material Material
    {
        get
        {
            if (_material == null) throw new InvalidOperationException($"The renderer of '{Node.Name}' has no material.");
            if (!_ownsMaterial) (_material, _ownsMaterial) = (new Material(_material), true);
            return _material;
        }
        set => (_material, _ownsMaterial) = (value, _ownsMaterial && value == _material);
    }

    /// <summary>Among see-through things of one queue, a higher order is drawn later whatever its distance.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Adds what this renderer shows. Called once for each picture taken, and never without a screen.</summary>
    public abstract void Draw(DrawList list);

    protected override void OnEnable()
    {
        if (_place != 0) return;

        Enrolled.Add(this);
        _place = Enrolled.Count;
    }

    protected override void OnDisable()
    {
        if (_place == 0) return;

        var last = Enrolled[^1];
        Enrolled[_place - 1] = last;
        last._place = _place;
        Enrolled.RemoveAt(Enrolled.Count - 1);
        _place = 0;
    }
}
