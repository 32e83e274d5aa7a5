/*
 * Turns a component into a screen position and clicks there through the game's input feed. Click
 * scrolls a target inside a scroll view into reach first, then waits so that the game can respond
 * before the caller goes on.
 */
namespace Tarvolen.Playtest;

/// <summary>Works the mouse.</summary>
internal sealed class Pointer(GameRun game)
{
    private const float PAUSE_AFTER_CLICK = 0.2f;
    private const float PAUSE_AFTER_SCROLL = 0.3f;
    private const int MOST_NOTCHES = 40;

    /// <summary>
    /// A target on a canvas in the world is projected through the main camera; any other has its
    /// rectangle's centre used as it is.
    /// </summary>
    public static Vector2 MiddleOf(Component target) => target.Entity.GetInParents<Canvas>() is { InWorld: true }
        ? Camera.Main!.WorldToScreenPoint(target.Transform.Position).AsVector2()
        : target.Rect().WorldRect.Center;

    /// <summary>Clicks the middle of something on the screen or in the world, first scrolling to it if need be.</summary>
    public void Click(Component target)
    {
        if (target.Entity.GetInParents<ScrollView>() is { } view)
            ScrollTo(target, view);

        game.Host.Input.Click(MiddleOf(target));
        game.Wait(PAUSE_AFTER_CLICK);
    }

    private void ScrollTo(Component target, ScrollView view)
    {
        int axis = (int)view.Direction;
        for (int notch = 0; notch < MOST_NOTCHES; notch++)
        {
            Rect window = view.Rect().WorldRect;
            float offset = target.Rect().WorldRect.Center[axis] - window.Center[axis];
            // Near enough is within 45% of the window's size from its centre: 180 either way for a
            // window of 400.
            if (MathF.Abs(offset) < window.Size[axis] * 0.45f)
                break;

            game.Host.Input.MoveMouse(window.Center);
            // The wheel's sign is turned round for a horizontal list.
            game.Host.Input.Scroll(Vector2.UnitY * MathF.Sign(offset) * (view.Direction == LayoutDirection.Horizontal ? -1 : 1));
            game.Wait(PAUSE_AFTER_SCROLL);
        }

        // Clicking while the list still glides would hit where the target used to be.
        game.WaitFor("the list to stop", () => view.Velocity == 0);
    }
}
