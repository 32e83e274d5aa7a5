using Tarvolen.Content;
using Tarvolen.LevelSystem;
using Tarvolen.Varnholt;

namespace Tarvolen.Tests;

/// <summary>The base of tests that work the screens of a running level with the mouse or a gamepad.</summary>
public abstract class LevelScreenHarness : RoomHarness
{
    private static readonly string[] room = [". . ^ . .", ". . p . .", ". . . . .", ". . . . .", ". . @ . ."];

    protected void PlayRooms(int count, Action<GameData>? changeData = null)
    {
        Play(changeData, [.. Enumerable.Repeat(room, count)]);
        StepUntil(() => Scenes.FindAll<LoadingGraphics>().Count == 0);
    }

    protected void Click(IEntityPart target)
    {
        Host.Input.Click(target.Rect().WorldRect.Center);
        Step(3);
    }

    protected void Press(PadButton button)
    {
        if (Control.InputType != InputType.Gamepad)
            TakeGamepad();
        Host.Input.Tap(button);
        Step(5);
    }

    protected void TakeGamepad()
    {
        Host.Input.ConnectGamepad();
        Host.Input.MoveLeftStick(Vector2.UnitX);
        StepUntil(() => Control.InputType == InputType.Gamepad);
        Host.Input.MoveLeftStick(Vector2.Zero);
        Step();
    }
}
