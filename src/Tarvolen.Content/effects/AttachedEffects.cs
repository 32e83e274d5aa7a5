using static Tarvolen.Content.Emitters;

namespace Tarvolen.Content;

/// <summary>Effects that are part of a template: each is built under a parent, at its origin.</summary>
public static class AttachedEffects
{
    /// <summary>Fires along the parent's +z each time it is played.</summary>
    public static ParticleSystem MuzzleFlash(Transform parent, Color color, float size = 1, int sparks = 3) => Stack("Muzzle Flash", parent,
    [
        Flash(color, 1.1f * size, 0.07f) with { Follows = true, Nearer = 0.3f },
        Flash(Color.White, 0.6f * size, 0.07f) with { Follows = true, Nearer = 0.5f },
        Sparks(color, sparks, 16 * size, 0.14f * size) with { Shape = EmitterShape.Cone, ConeAngle = 22, Life = (0.08f, 0.16f) },
    ]);

    /// <summary>Sparks that gather for half a second.</summary>
    public static ParticleSystem Charge(Transform parent) => Stack("Charge", parent,
    [
        Sparks(Palette.Cyan, 0, 0, 0.13f) with { Rate = 36, Duration = 0.4f, Radius = 1.1f, Speed = -6, Drag = 0, Life = 0.17f, Follows = true },
        Glow(Palette.Sky, 1.7f, 0.5f) with { Follows = true, SizeOverLife = Curve.Linear((0, 0.2f), (1, 1)), ColorOverLife = null },
    ]);

    /// <summary>Crackles for as long as it is active.</summary>
    public static ParticleSystem Lightning(Transform parent, float size = 1) => Stack("Lightning", parent,
        [Bolts(Palette.Cyan, 0, size).Endless(24) with { Follows = true }, Glow(Palette.Blue, 1.6f * size).Endless(9) with { Follows = true }], playsOnEnable: true);

    public static ParticleSystem FireTrail(Transform parent, float size = 0.7f) => Stack("Fire Trail", parent, [Fire(0, size, 0.6f).Endless(55) with { Life = (0.2f, 0.35f), Nearer = 0 }]);

    public static ParticleSystem Healing(Transform parent) => Stack("Healing", parent,
    [
        Stars(Color.Hex(0x5CF07A), 9, 0.7f, 1) with { Picture = ParticleArt.Plus, Shape = EmitterShape.Circle, Radius = 0.8f, Lift = 18, Follows = true, Nearer = 0.8f },
        Shockwave(Palette.Mint, 1.7f, 0.5f) with { Follows = true },
    ]);

    /// <summary>Golden rings and sparks from being played until being stopped.</summary>
    public static ParticleSystem Invulnerability(Transform parent) => Stack("Invulnerability", parent,
    [
        Stars(Palette.Yellow, 0, 0.6f, 0.5f).Endless(18) with { Shape = EmitterShape.Circle, Radius = 0.9f, Lift = 20, Follows = true },
        Shockwave(Palette.Gold, 1.5f, 0.6f).Endless(4) with { Follows = true },
    ]);

    /// <summary>Sputters for as long as it is active.</summary>
    public static ParticleSystem Fuse(Transform parent) => Stack("Fuse", parent,
        [Sparks(Palette.Yellow, 0, 6, 0.12f).Endless(30), Flash(Palette.Orange, 0.6f).Endless(14) with { Follows = true }], playsOnEnable: true);

    /// <summary>Embers that rise round a boss for as long as it is active.</summary>
    public static ParticleSystem Aura(Transform parent, Color color, float radius) => Stack("Aura", parent,
    [
        Stars(color, 0, 0.6f, 0.4f).Endless(14) with { Shape = EmitterShape.Circle, Radius = radius, Lift = 16 },
        Shockwave(color with { A = 0.7f }, radius * 1.4f, 1.1f).Endless(1.6f) with { Follows = true },
    ], playsOnEnable: true);

    /// <summary>Spent shells and a wisp of smoke each time it is played.</summary>
    public static ParticleSystem Reload(Transform parent) => Stack("Reload", parent, [Chips(Palette.Gold, 2, 6), Puffs(Palette.Silver, 2, 0.45f, 1.5f)]);

    /// <summary>Glints round a treasure for as long as it is active. It is one system, so its start colour tints all of it.</summary>
    public static ParticleSystem Sparkle(Transform parent, Color color, float radius) =>
        Stack("Sparkle", parent, [Stars(color, 0, radius * 0.55f, radius * 0.3f).Endless(7) with { Shape = EmitterShape.Dome, Radius = radius, Lift = radius * 3 }], playsOnEnable: true);

    public static TrailRenderer Trail(Transform parent, Color color, float width, float duration = 0.1f, float jitter = 0) =>
        new Entity("Trail", parent).Add(new TrailRenderer
        {
            Width = width,
            Duration = duration,
            Jitter = jitter,
            Colors = new Gradient((0, Color.Lerp(color, Color.White, 0.6f)), (0.3f, color), (1, color with { A = 0.2f })),
        });
}
