namespace Tarvolen.Engine;

/// <summary>Lights the scene while it is enabled. Of several, the one enabled last counts.</summary>
public sealed class SceneLight : Component
{
    private static readonly List<SceneLight> enabledLights = [];

    public static Daylight Current => enabledLights.Count > 0 ? enabledLights[^1].Daylight : Daylight.Default;

    public Daylight Daylight { get; set; } = Daylight.Default;

    protected override void OnEnable() => enabledLights.Add(this);

    protected override void OnDisable() => enabledLights.Remove(this);
}
