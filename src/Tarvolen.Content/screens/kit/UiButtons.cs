namespace Tarvolen.Content;

/// <summary>The kit's buttons. They make no sound of their own: the code that they call does.</summary>
public static class UiButtons
{
    private const float CAPTION_SHARE = 0.42f;
    private const float PAD_ICON_SIZE = 76;

    /// <summary>An empty button; <see cref="Button.Image"/> is its face.</summary>
    public static Button AddButton(this IEntityPart parent, Color color, float width, float height) =>
        parent.AddImage(UiSprites.Button(color)).Sized(width, height).AsButton();

    public static Button AddButton(this IEntityPart parent, string text, Color color, float width = 520, float height = 150)
    {
        Button button = parent.AddButton(color, width, height);
        button.Entity.Name = text;
        button.AddCaption(text);
        return button;
    }

    /// <summary>A square button with a picture.</summary>
    public static Button AddButton(this IEntityPart parent, Sprite icon, Color color, float size = 130)
    {
        Button button = parent.AddButton(color, size, size + UiSprites.LIP / 2);
        button.AddIcon(icon, size * 0.62f).At(Anchor.Center, 0, UiSprites.LIP / 2);
        return button;
    }

    /// <summary>Text that fills a button's face.</summary>
    public static Label AddCaption(this Button button, string text, float? size = null) =>
        button.AddLabel(text, size ?? button.Rect().Size.Y * CAPTION_SHARE).Fill(28, UiSprites.LIP, 28, 0);

    /// <summary>An invisible button over its whole parent.</summary>
    public static Button AddTapArea(this IEntityPart parent) =>
        parent.AddBox("Tap Area").Fill().Entity.Add<RaycastGraphics>().Entity.Add(new Button { ShowsState = false });

    /// <summary>Makes any graphic, with whatever is on it, a button.</summary>
    public static Button AsButton(this Graphic graphic) => graphic.Solid().Entity.Add<Button>();

    public static Button OnClick(this Button button, Action handler)
    {
        button.Clicked += handler;
        return button;
    }

    /// <summary>
    /// Lets a gamepad button press it while <paramref name="tag"/> is live, and shows that button's icon on its top-right corner.
    /// A press then switches the tags <paramref name="disables"/> off and <paramref name="enables"/> on.
    /// </summary>
    public static T Shortcut<T>(this T button, GamepadButtonType type, UIGamepadButtonTag tag,
        UIGamepadButtonTag disables = UIGamepadButtonTag.None, UIGamepadButtonTag enables = UIGamepadButtonTag.None, Image? icon = null) where T : Button
    {
        icon ??= button.AddIcon(null, PAD_ICON_SIZE).At(Anchor.TopRight, -14, -10);
        icon.Sprite = Icons.Pad(type);
        button.Entity.Add(new UIGamepadButton
        {
            buttonType = type,
            buttonTag = tag,
            buttonsToDisable = disables,
            buttonsToEnable = enables,
            gamepadButtonIcon = icon,
        });
        return button;
    }
}
