namespace Tarvolen;

/// <summary>
/// One screen of the game: a direct child of the UI root with a canvas and a ray-caster. It plays its own animations and
/// reports their ends with <see cref="UIController.OnPageOpened"/> and <see cref="UIController.OnPageClosed"/>.
/// </summary>
public abstract class UIPage : Component
{
    public bool IsPageDisplayed { get; set; }

    public Canvas Canvas { get; private set; } = null!;

    public UIRaycaster GraphicRaycaster { get; private set; } = null!;

    protected string DefaultName { get; private set; } = "";

    public void CacheComponents()
    {
        DefaultName = Entity.Name;
        Canvas = Entity.Require<Canvas>();
        GraphicRaycaster = Entity.Require<UIRaycaster>();
    }

    /// <summary>Runs once, before the page is first shown.</summary>
    public abstract void Init();

    public abstract void PlayShowAnimation();

    public abstract void PlayHideAnimation();

    public virtual void Unload() => DisableCanvas();

    public void EnableCanvas() => IsPageDisplayed = Canvas.Enabled = true;

    public void DisableCanvas() => IsPageDisplayed = Canvas.Enabled = false;
}
