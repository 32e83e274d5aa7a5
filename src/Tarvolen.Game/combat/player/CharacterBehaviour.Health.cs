using Tarvolen.LevelSystem;

namespace Tarvolen.Varnholt;

// Damage, healing and death.
public sealed partial class CharacterBehaviour
{
    private const float DEATH_REPORT_DELAY = 0.5f;
    private const float HIT_SHINE_DURATION = 0.32f;
    private const float HIT_TEXT_HEIGHT = 3.75f;
    private const float HIT_TEXT_SCATTER_X = 0.3f;
    private const float HIT_TEXT_SCATTER_Z = 0.1f;

    private static readonly int SHADER_HIT_SHINE_COLOR_HASH = ShaderProperty.Id("_EmissionColor");

    internal HealthbarBehaviour healthbarBehaviour = null!;
    internal ParticleSystem healingParticle = null!;
    internal ParticleSystem godModeParticle = null!;

    private readonly PropertyBlock hitShinePropertyBlock = new();
    private TweenCase? hitShineTweenCase;

    public static event SimpleCallback? OnDied;

    /// <summary>True from the moment of death until <see cref="Reload"/>.</summary>
    public static bool IsDead { get; private set; }

    public HealthbarBehaviour HealthbarBehaviour => healthbarBehaviour;

    public CharacterStats Stats { get; private set; } = null!;

    public float CurrentHealth { get; private set; }

    public float MaxHealth => Stats.Health;

    public bool FullHealth => CurrentHealth == MaxHealth;

    public bool IsInvulnerable { get; private set; }

    public void SetStats(CharacterStats stats)
    {
        Stats = stats;
        SetHealth(MaxHealth);
    }

    /// <returns>False when the damage was ignored.</returns>
    public bool TakeDamage(float damage)
    {
        if (CurrentHealth <= 0 || IsInvulnerable)
            return false;

        SetHealth(CurrentHealth - damage);
        CombatShake.Hurt();
        if (CurrentHealth <= 0)
            Die();

        HitEffect();
        AudioController.PlaySound(AudioController.AudioClips.characterHit.GetRandomItem());
        Haptic.Play(Haptic.HAPTIC_LIGHT);

        var offset = new Vector3(Rng.Range(-HIT_TEXT_SCATTER_X, HIT_TEXT_SCATTER_X), HIT_TEXT_HEIGHT, Rng.Range(-HIT_TEXT_SCATTER_Z, HIT_TEXT_SCATTER_Z));
        FloatingTextController.SpawnFloatingText("PlayerHit", $"-{damage:F0}", Transform.Position + offset);
        return true;
    }

    public void Heal(int healAmount)
    {
        SetHealth(CurrentHealth + healAmount);
        healingParticle.Play();
    }

    public void MakeInvulnerable(float duration)
    {
        IsInvulnerable = true;
        godModeParticle.Play();
        Tween.DelayedCall(duration, () =>
        {
            IsInvulnerable = false;
            godModeParticle.Stop();
        });
    }

    public void HitEffect()
    {
        hitShineTweenCase.KillActive();

        Renderer body = Graphics.MeshRenderer;
        body.GetPropertyBlock(hitShinePropertyBlock);
        hitShinePropertyBlock.SetColor(SHADER_HIT_SHINE_COLOR_HASH, Color.White);
        body.SetPropertyBlock(hitShinePropertyBlock);
        hitShineTweenCase = body.DOPropertyBlockColor(SHADER_HIT_SHINE_COLOR_HASH, hitShinePropertyBlock, Color.Black, HIT_SHINE_DURATION);

        Graphics.PlayHitAnimation();
    }

    private void SetHealth(float health)
    {
        CurrentHealth = Math.Clamp(health, 0, MaxHealth);
        if (healthbarBehaviour.Exists())
            healthbarBehaviour.OnHealthChanged();
    }

    private void Die()
    {
        healthbarBehaviour.DisableBar();
        OnCloseEnemyChanged(null);
        IsActive = false;
        Enabled = false;
        enemyDetector.Entity.SetActive(false);
        aimRingBehavior.Hide();

        OnDeath();
        Graphics.EnableRagdoll();
        OnDied?.Invoke();
        Haptic.Play(Haptic.HAPTIC_MEDIUM);
    }

    private void OnDeath()
    {
        Graphics.OnDeath();
        IsDead = true;
        Tween.DelayedCall(DEATH_REPORT_DELAY, LevelController.OnPlayerDied);
    }
}
