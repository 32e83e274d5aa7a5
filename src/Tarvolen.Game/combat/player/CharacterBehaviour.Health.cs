/*
 * Keeps the character's health between 0 and MaxHealth and carries out its death. Damage and
 * healing both pass through SetHealth, which also updates the bar; when TakeDamage brings health
 * to 0 it calls Die, which shuts the character down. OnDied goes out at once, while
 * LevelController hears of the death only after a delay. IsDead is static, so it belongs to no
 * single character, and Init clears it as well as Reload.
 */
using Tarvolen.LevelSystem;

namespace Tarvolen.Varnholt;

// Damage, healing and death.
public sealed partial class CharacterBehaviour
{
    internal static readonly AskedName HIT_TEXT = new(NameRegistry.FloatingText, "PlayerHit", PlayScenes.GAME);

    private const float DEATH_REPORT_DELAY = 0.5f;
    private const float HIT_TEXT_HEIGHT = 3.75f;

    internal HealthbarBehaviour healthbarBehaviour = null!;
    internal ParticleSystem healingParticle = null!;
    internal ParticleSystem godModeParticle = null!;

    private readonly HitShine hitShine = new(Color.White);

    public static event SimpleCallback? OnDied;

    /// <summary>True from the moment of death until <see cref="Reload"/>.</summary>
    public static bool IsDead { get; private set; }

    public HealthbarBehaviour HealthbarBehaviour => healthbarBehaviour;

    public CharacterStats Stats { get; private set; } = null!;

    public float CurrentHealth { get; private set; }

    public float MaxHealth => Stats.Health;

    /// <summary>
    /// The exact comparison of floats works because healing is clamped to MaxHealth itself: 95 and
    /// 10 more out of 100 give 100.
    /// </summary>
    public bool FullHealth => CurrentHealth == MaxHealth;

    public bool IsInvulnerable { get; private set; }

    public void SetStats(CharacterStats stats)
    {
        // Stats must be set first, as MaxHealth reads it.
        Stats = stats;
        SetHealth(MaxHealth);
    }

    /// <returns>False when the damage was ignored.</returns>
    public bool TakeDamage(float damage)
    {
        if (IsDead || CurrentHealth <= 0 || IsInvulnerable)
            return false;

        SetHealth(CurrentHealth - damage);
        CombatShake.Heavy();
        if (CurrentHealth <= 0)
            Die();

        // The fatal hit gets here too. The number shows the whole damage: a hit of 30 at 10 health
        // shows 30 and leaves 0.
        HitEffect();
        AudioController.PlaySound(AudioController.AudioClips.characterHit.GetRandomItem());
        Haptic.Play(Haptic.HAPTIC_LIGHT);

        DamageNumber.Show(HIT_TEXT, damage, Transform.Position + Vector3.UnitY * HIT_TEXT_HEIGHT);
        return true;
    }

    public void Heal(int healAmount)
    {
        // A heal pack that was already flying over can arrive after the fatal hit.
        if (IsDead)
            return;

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
        hitShine.Play(Graphics.MeshRenderer);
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
        // Must come before IsActive is cleared: it returns at once for an inactive character, and
        // the target ring and the camera would keep the enemy.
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
        // Set before Die raises OnDied, so the handlers already see it.
        IsDead = true;
        Tween.DelayedCall(DEATH_REPORT_DELAY, LevelController.OnPlayerDied);
    }
}
