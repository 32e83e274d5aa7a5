namespace Tarvolen.Varnholt;

/// <summary>The number that pops up over whoever is hurt, scattered a little so that a run of them stays readable.</summary>
internal static class DamageNumber
{
    private const float SCATTER_X = 0.3f;
    private const float SCATTER_Z = 0.1f;

    public static void Show(AskedName floatingText, float damage, Vector3 position)
    {
        var scatter = new Vector3(Rng.Range(-SCATTER_X, SCATTER_X), 0, Rng.Range(-SCATTER_Z, SCATTER_Z));
        FloatingTextController.SpawnFloatingText(floatingText.Hash, $"-{damage:F0}", position + scatter);
    }
}
