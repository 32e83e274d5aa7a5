namespace Tarvolen;

/// <summary>Finds the <see cref="WorldSpaceButton"/> under the pointer with a ray from the main camera.</summary>
public static class WorldSpaceRaycaster
{
    private static readonly List<WorldSpaceButton> buttons = [];

    private static WorldSpaceButton? pressedButton;

    public static void AddWorldSpaceButton(WorldSpaceButton button)
    {
        if (!buttons.Contains(button))
            buttons.Add(button);
    }

    public static void RemoveWorldSpaceButton(WorldSpaceButton button) => buttons.Remove(button);

    /// <summary>Taps the button at a screen point, if there is one.</summary>
    public static bool Raycast(Vector2 pointerPosition)
    {
        WorldSpaceButton? button = Pick(pointerPosition);
        button?.Press();
        return button is not null;
    }

    /// <summary>Holds the button under the pointer down, if there is one; <see cref="OnPointerUp"/> clicks it.</summary>
    public static bool Raycast(PointerEvent pointer)
    {
        WorldSpaceButton? button = Pick(pointer.Position);
        button?.Press(pointer);
        return button is not null;
    }

    public static void OnPointerUp(PointerEvent pointer)
    {
        if (pressedButton.Exists())
            pressedButton.Release(pointer);
        pressedButton = null;
    }

    /// <summary>The nearest to the camera of the buttons that the ray hits; of two equally near, the one enabled first.</summary>
    private static WorldSpaceButton? Pick(Vector2 point)
    {
        if (buttons.Count == 0 || Camera.Main is not { } camera)
            return null;

        Ray ray = camera.ScreenPointToRay(point);
        float best = float.MaxValue;
        pressedButton = null;
        foreach (WorldSpaceButton button in buttons)
        {
            float distance = Vector3.Distance(button.Transform.Position, camera.Transform.Position);
            if (distance < best && button.Raycast(ray))
                (best, pressedButton) = (distance, button);
        }

        return pressedButton;
    }
}
