/*
 * Dresses a card pickup in its weapon's icon, name and rarity colour, and grows a glow around it
 * once it lands. SetCardData supplies the look, OnItemLanded starts the glow tween, and Unload
 * stops that tween before the base class cleans up.
 */
using Tarvolen.Varnholt;

namespace Tarvolen.LevelSystem;

/// <summary>A weapon card. It is only for show: cards are credited when the level is completed.</summary>
public sealed class WeaponCardDropBehavior : BaseDropBehavior
{
    internal const float GLOW_SCALE = 7;

    private const float GLOW_GROWTH_DURATION = 0.2f;

    internal Image itemImage = null!;
    internal Image backImage = null!;
    internal Label titleText = null!;
    internal Entity? particleObject;
    internal List<ParticleSystem> rarityParticles = [];

    private TweenCase? scaleTweenCase;

    public void SetCardData(WeaponData? weapon)
    {
        if (weapon is null)
        {
            // Without a weapon the card keeps whatever look it had.
            Log.Error("Weapon data is null!");
            return;
        }

        Color rarityColor = weapon.RarityData.MainColor;
        itemImage.Sprite = weapon.Icon;
        backImage.Color = rarityColor;
        titleText.Text = weapon.WeaponName;
        foreach (ParticleSystem particles in rarityParticles)
        {
            // Only the hue comes from the rarity; each particle system keeps its own alpha, so a
            // half-transparent glow stays half transparent.
            if (particles.Exists())
                particles.StartColor = rarityColor.SetAlpha(particles.StartColor.A);
        }
    }

    public override void OnItemLanded()
    {
        if (particleObject.Exists())
            scaleTweenCase = particleObject.Transform.DOScale(GLOW_SCALE, GLOW_GROWTH_DURATION).SetEasing(Ease.Type.SineOut);
    }

    public override void ApplyReward(bool autoReward = false) { }

    public override void Unload()
    {
        // The tween scales the particle object, so it is stopped before the base unload.
        scaleTweenCase.KillActive();
        base.Unload();
    }
}
