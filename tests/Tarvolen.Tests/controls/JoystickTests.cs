/*
 * Drags the mouse over an on-screen joystick and checks the movement it reports, where its ring
 * and handle go, and when it stops being the control in charge. The constructor restarts the
 * control services, builds the joystick's images and calls Init with the canvas before the first
 * step. Drag leaves the mouse button down, so a test decides how the drag ends.
 */
using Tarvolen.Content;

namespace Tarvolen.Tests;

public sealed class JoystickTests : ServiceHarness
{
    private static readonly Vector2 press = new(150, 600);

    private readonly Joystick joystick;

    public JoystickTests()
    {
        RestartServices(new ControlInitModule());
        UIRect canvas = UiRoot.ScreenCanvas("UI", 0);
        Image area = canvas.AddImage(null).Fill().Solid();
        Image ring = area.AddImage(null).At(Anchor.Bottom, 0, 300).Sized(200, 200);
        area.Entity.Add(new Animator(AnimatorController.Playing(new AnimationClip("Still", 1))));
        joystick = area.Entity.Add(new Joystick
        {
            backgroundImage = ring,
            handleImage = ring.AddImage(null),
            deadZone = 0.2f,
            useTutorial = true,
            tutorialHand = ring.AddBox("Hand").Entity,
        });
        joystick.Init(canvas.Entity.Require<Canvas>());
        Step();
    }

    // The window is half the canvas's size, so the ring's radius is 50 pixels.
    [Theory]
    [InlineData(25, 0, 0.5f, 0)]
    [InlineData(-90, 120, -0.6f, 0.8f)]
    [InlineData(0, 9, 0, 0)]
    public void ADragSteersFromWhereThePressWas(float dx, float dy, float x, float z)
    {
        // 25 of 50 pixels give 0.5. (-90, 120) is 150 long and is cut to length 1, giving (-0.6,
        // 0.8). 9 pixels give 0.18, which is below the dead zone of 0.2 and counts as zero.
        Drag(new Vector2(dx, dy));
        AssertNear(new Vector3(x, 0, z), Control.CurrentControl!.MovementInput);
        // The handle moves in canvas units, where the ring's radius is 100, and the movement's z
        // is the screen's y.
        AssertNear(new Vector3(x, z, 0) * 100, joystick.handleImage.Rect.AnchoredPosition3D, 0.1f);
        // Holds in the dead zone too: the flag tells of a drag under way, not of a direction.
        Assert.True(joystick.IsMovementInputNonZero);
        Assert.False(joystick.tutorialHand.IsActive);

        Host.Input.Set(MouseButton.Left, false);
        Step();
        Assert.Equal((Vector3.Zero, false), (joystick.MovementInput, joystick.IsMovementInputNonZero));
        // The ring goes to the press during a drag and has to return to its place afterwards.
        Assert.Equal(new Vector2(0, 300), joystick.backgroundImage.Rect.AnchoredPosition);
    }

    [Fact]
    public void DisablingEndsADragAndADestroyedJoystickIsNoLongerTheSource()
    {
        Drag(new Vector2(40, 0));
        // The button is still down when control comes back, and moving the mouse must not take up
        // the old drag.
        Control.DisableMovementControl();
        Control.EnableMovementControl();
        Host.Input.MoveMouse(press * 2);
        Step();
        Assert.Equal(Vector3.Zero, joystick.MovementInput);

        Scenes.Load("Empty");
        Step();
        Assert.Null(Control.CurrentControl);
    }

    private void Drag(Vector2 offset)
    {
        // The mouse is moved first so that the press lands on the chosen point, from which the
        // offset is measured.
        Host.Input.MoveMouse(press);
        Host.Input.Set(MouseButton.Left, true);
        Host.Input.MoveMouse(press + offset);
        Step(2);
    }
}
