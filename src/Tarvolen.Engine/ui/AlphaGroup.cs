namespace Tarvolen.Engine;

/// <summary>Fades every graphic on and below its entity together.</summary>
public sealed class AlphaGroup : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;
}
