/*
 * Draws an owner's health as two fills: the front one jumps to the new value while the one behind
 * slides after it. Init binds the bar to its owner and detaches it, after which FollowUpdate has
 * to be called to keep it in place and OnHealthChanged to keep it current. Unless it is always
 * shown, the bar fades in when health drops below full and out when it is full again. DisableBar
 * and EnableBar switch it by hand, and while it is disabled health changes are ignored.
 */
namespace Tarvolen.Varnholt;

/// <summary>The bar that floats above the player or an enemy, with a trailing fill that shows the last loss.</summary>
public sealed class HealthbarBehaviour : Component
{
    /// <summary>In place of a level: show the health as a number instead of a badge.</summary>
    public const int NO_LEVEL = -1;

    private const float TRAIL_DURATION = 0.3f;
    private const float SWITCH_FADE_DURATION = 0.3f;
    private const float AUTO_FADE_DURATION = 0.5f;

    internal Transform healthBarTransform = null!;
    internal Vector3 healthbarOffset;
    internal AlphaGroup healthBarCanvasGroup = null!;
    internal Image healthFillImage = null!;
    internal Image maskFillImage = null!;
    internal Image shieldImage = null!;
    internal Label healthText = null!;
    internal Color standartHealthbarColor;
    internal Color specialHealthbarColor;
    internal Color standartShieldColor;
    internal Color specialShieldColor;

    /// <summary>
    /// Null until Init; OnHealthChanged does nothing before then, while RedrawHealth needs it set.
    /// </summary>
    private IHealth? targetHealth;
    private Transform? parentTransform;
    private Vector3 defaultOffset;
    private bool showAlways;
    /// <summary>
    /// The side the automatic fade last went to, so that it starts only when the bar crosses
    /// between full and hurt.
    /// </summary>
    private bool isPanelActive;
    private bool isDisabled;
    private int level;
    private TweenCase? maskTweenCase;
    private TweenCase? panelTweenCase;

    public Transform HealthBarTransform => healthBarTransform;

    public Vector3 HealthbarOffset => healthbarOffset;

    public void Init(Transform parentTransform, IHealth targetHealth, bool showAlways, Vector3 defaultOffset,
        int level = NO_LEVEL, bool isSpecial = false)
    {
        this.parentTransform = parentTransform;
        this.targetHealth = targetHealth;
        this.showAlways = showAlways;
        this.defaultOffset = defaultOffset;
        this.level = level;
        isPanelActive = isDisabled = false;

        // Without a parent the bar takes no rotation or scale from its owner, but it also no
        // longer moves or dies with it.
        healthBarTransform.SetParent(null);
        healthBarTransform.Entity.SetActive(true);
        healthFillImage.Color = isSpecial ? specialHealthbarColor : standartHealthbarColor;
        shieldImage.Color = isSpecial ? specialShieldColor : standartShieldColor;
        RedrawHealth();
        healthBarCanvasGroup.Alpha = showAlways ? 1 : 0;
    }

    /// <summary>Moves the bar over its owner and turns it to the camera.</summary>
    public void FollowUpdate()
    {
        if (parentTransform is not null)
            healthBarTransform.SetPositionAndRotation(parentTransform.Position + defaultOffset, Camera.Main?.Transform.Rotation ?? Quaternion.Identity);
    }

    public void RedrawHealth()
    {
        // A trail still running would go on moving the fill that the next line sets.
        maskTweenCase.KillActive();
        maskFillImage.FillAmount = DrawHealth(targetHealth!);
        shieldImage.Entity.SetActive(level != NO_LEVEL);
        if (level != NO_LEVEL)
            healthText.Text = level.ToString();
    }

    public void OnHealthChanged()
    {
        if (isDisabled || targetHealth is null)
            return;

        // With 30 of 120 health the front fill jumps to 0.25, and the trail then slides from
        // wherever it stands to 0.25.
        float fill = DrawHealth(targetHealth);
        maskTweenCase.KillActive();
        maskTweenCase = maskFillImage.DOFillAmount(fill, TRAIL_DURATION).SetEasing(Ease.Type.QuintIn);

        bool isHurt = fill < 1;
        if (!showAlways && isHurt != isPanelActive)
        {
            isPanelActive = isHurt;
            Fade(isHurt ? 1 : 0, AUTO_FADE_DURATION);
        }
    }

    public void DisableBar()
    {
        if (isDisabled)
            return;

        isDisabled = true;
        // Deactivated only once the fade has ended, since an inactive bar could not be seen
        // fading.
        Fade(0, SWITCH_FADE_DURATION).OnComplete(() => healthBarTransform.Entity.SetActive(false));
    }

    public void EnableBar()
    {
        if (!isDisabled)
            return;

        isDisabled = false;
        healthBarTransform.Entity.SetActive(true);
        Fade(1, SWITCH_FADE_DURATION);
    }

    public void ForceDisable()
    {
        // Hides without a fade; the flag makes later health changes return early.
        isDisabled = true;
        healthBarTransform.Entity.SetActive(false);
        healthBarCanvasGroup.Entity.SetActive(false);
    }

    /// <summary>Destroys the bar's entity, which is no longer under its owner.</summary>
    public new void Destroy()
    {
        // Set so that a late OnHealthChanged returns before it reaches the destroyed images.
        isDisabled = true;
        healthBarTransform.Entity.Destroy();
    }

    private float DrawHealth(IHealth health)
    {
        float fill = Maths.InverseLerp(0, health.MaxHealth, health.CurrentHealth);
        healthFillImage.FillAmount = fill;
        if (level == NO_LEVEL)
            healthText.Text = health.CurrentHealth.ToString("F0");
        return fill;
    }

    /// <summary>
    /// Kills the fade in progress first, so only one tween drives the alpha, and returns the new
    /// one for DisableBar to hang its completion on.
    /// </summary>
    private TweenCase Fade(float alpha, float duration)
    {
        panelTweenCase.KillActive();
        return panelTweenCase = healthBarCanvasGroup.DOFade(alpha, duration);
    }
}
