namespace Tarvolen;

/// <summary>A named kind of floating text and the pool of its template.</summary>
public sealed class FloatingTextCase(string name, Template? template)
{
    // As many as a fight shows at once, a crowd hitting the hero included, made with the pool.
    private const int TEXTS_SHOWN_AT_ONCE = 10;

    public string Name => name;

    /// <summary>The template's behaviour; null when it has none.</summary>
    public FloatingTextBaseBehavior? FloatingTextBehavior => template?.Prototype.Get<FloatingTextBaseBehavior>();

    public Pool FloatingTextPool { get; private set; } = null!;

    public void Init()
    {
        FloatingTextPool = new Pool(template!);
        FloatingTextPool.CreatePoolObjects(TEXTS_SHOWN_AT_ONCE);
    }
}
