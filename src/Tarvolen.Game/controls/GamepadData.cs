/*
 * Finds a button's icon in a dictionary that Init builds from the entries; a button without an
 * entry makes the lookup throw.
 */
namespace Tarvolen;

/// <summary>The icon of each gamepad button.</summary>
public sealed class GamepadData
{
    internal ButtonData[] data = [];

    private Dictionary<GamepadButtonType, Sprite> iconsDictionary = [];

    /// <summary>
    /// Throws if two entries name the same button.
    /// </summary>
    public void Init() => iconsDictionary = data.ToDictionary(entry => entry.button, entry => entry.icon);

    public Sprite GetButtonIcon(GamepadButtonType button) => iconsDictionary[button];

    /// <summary>One button's entry.</summary>
    public sealed class ButtonData
    {
        internal GamepadButtonType button;
        internal Sprite icon = null!;
    }
}
