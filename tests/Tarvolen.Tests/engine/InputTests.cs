/*
 * Checks how queued input is spread over frames and what the loss of a gamepad does to held
 * buttons and sticks.
 */
namespace Tarvolen.Tests;

public sealed class InputTests : Harness
{
    [Fact]
    public void ClicksWithinOneFrameEachGetTheirFramesAndTheirPlace()
    {
        Host.Input.Click(new Vector2(10, 20));
        Host.Input.Click(new Vector2(300, 400));
        Host.Input.MoveMouse(Vector2.Zero);

        List<(bool, bool, float)> frames = [];
        for (int i = 0; i < 5; i++)
        {
            Step();
            frames.Add((Mouse.WasPressed(), Mouse.WasReleased(), Mouse.Position.X));
        }

        // A click takes two frames, one pressed and one released, both at its own place. The
        // second click and the later move wait their turn, so X reads 10, 10, 300, 300 and then 0.
        Assert.Equal([(true, false, 10), (false, true, 10), (true, false, 300), (false, true, 300), (false, false, 0)], frames);
    }

    [Fact]
    public void UnpluggingAGamepadLetsGoOfEverything()
    {
        Host.Input.ConnectGamepad();
        Host.Input.Set(PadButton.RightTrigger, true);
        Host.Input.MoveLeftStick(Vector2.UnitX);
        Step();
        Assert.False(Gamepad.IsAtRest);

        Host.Input.ConnectGamepad(false);
        Step();
        Assert.True(Gamepad.WasReleased(PadButton.RightTrigger));
        Assert.True(Gamepad.IsAtRest);
    }
}
