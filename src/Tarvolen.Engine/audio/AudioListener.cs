namespace Tarvolen.Engine;

/// <summary>The place from which positioned sounds are heard.</summary>
public sealed class AudioListener : Component
{
    internal static AudioListener? Current { get; private set; }

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        if (Current == this)
            Current = null;
    }
}
