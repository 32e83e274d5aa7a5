namespace Tarvolen;

/// <summary>A floating text. The kinds animate themselves and go back to their pool by deactivating.</summary>
public class FloatingTextBaseBehavior : Component
{
    internal Label textRef = null!;

    public SimpleCallback? OnAnimationCompleted { get; set; }

    public virtual void Activate(string text, float scaleMultiplier, Color color)
    {
        Write(textRef, text, color);
        InvokeCompleteEvent();
    }

    public void InvokeCompleteEvent() => OnAnimationCompleted?.Invoke();

    protected static void Write(Label label, string text, Color color)
    {
        label.Text = text;
        label.Color = color;
    }

    protected void Finish()
    {
        Entity.SetActive(false);
        InvokeCompleteEvent();
    }
}
