namespace Tarvolen;

/// <summary>A window that can be reported to the <see cref="UIController"/> as open or closed.</summary>
public interface IPopupWindow
{
    bool IsOpened { get; }
}
