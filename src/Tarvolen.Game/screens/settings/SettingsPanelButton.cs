/*
 * Finds its Button on creation and makes each click show the UISettings page and then play the
 * button sound.
 */
namespace Tarvolen;

/// <summary>The button that opens the settings page.</summary>
public sealed class SettingsPanelButton : Component
{
    public Button Button { get; private set; } = null!;

    protected override void OnCreate()
    {
        Button = Entity.Require<Button>();
        Button.Clicked += OnClick;
    }

    private static void OnClick()
    {
        UIController.ShowPage<UISettings>();
        AudioController.PlayButtonSound();
    }
}
