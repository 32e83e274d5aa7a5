namespace Tarvolen;

/// <summary>A row of the settings page, which the pointer clicks and the gamepad selects.</summary>
public abstract class SettingsButtonBase : Component
{
    public UIRect RectTransform => this.Rect();

    public Button Button { get; private set; } = null!;

    public bool IsSelected { get; private set; }

    public abstract void Init();

    public abstract void OnClick();

    public virtual void Select() => IsSelected = true;

    public virtual void Deselect() => IsSelected = false;

    protected override void OnCreate()
    {
        Button = Entity.Require<Button>();
        Button.Clicked += OnClick;
        Deselect();
        Init();
    }
}
