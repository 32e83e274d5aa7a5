namespace Tarvolen.Varnholt;

/// <summary>An upgrade note that keeps the colour given to <see cref="FloatingTextUpgradesBehavior.SetIconAndColor"/>.</summary>
public sealed class FloatingTextUpgradesBehaviour : FloatingTextUpgradesBehavior
{
    public override void Activate(string text, float scaleMultiplier, Color color) => base.Activate(text, scaleMultiplier, floatingText.Color);
}
