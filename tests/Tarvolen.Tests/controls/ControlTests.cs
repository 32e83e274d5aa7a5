/*
 * Feeds keys, sticks, buttons and the mouse to the host's fake input and checks what the control
 * services make of them: movement, the device in charge, shortcut clicks and the attack button.
 * The constructor restarts the services with automatic selection off, so the tests themselves
 * bring about the changes of device. Input is read during steps, which is why each change is
 * followed by a few of them before the assertions. UseGamepad and AddAttackButton hold the set-up
 * that several tests need.
 */
using Tarvolen.Content;

namespace Tarvolen.Tests;

public sealed class ControlTests : ServiceHarness
{
    public ControlTests() => RestartServices(new ControlInitModule { selectAutomatically = false, gamepadData = PadIcons.Table });

    /// <summary>
    /// Read afresh at each use, since a change of device may put another control in charge.
    /// </summary>
    private static IControlBehavior Source => Control.CurrentControl!;

    [Theory]
    [InlineData(0.7071f, 0.7071f, Key.W, Key.D)]
    [InlineData(0, 0, Key.W, Key.DownArrow)]
    [InlineData(-1, 0, Key.A, Key.LeftArrow)]
    public void KeysGiveADirectionAndOneActivation(float x, float z, Key first, Key second)
    {
        int activations = 0;
        Source.OnMovementInputActivated += () => activations++;
        Host.Input.Set(first, true);
        Host.Input.Set(second, true);
        Step(3);

        AssertNear(new Vector3(x, 0, z), Source.MovementInput);
        Assert.Equal(x != 0, Source.IsMovementInputNonZero);
        // Two keys held for three steps still count as one activation.
        Assert.Equal(x != 0 ? 1 : 0, activations);
    }

    [Fact]
    public void TheDeviceThatIsUsedTakesOverButStickNoiseDoesNot()
    {
        List<InputType> changes = [];
        Control.OnInputChanged += changes.Add;
        Host.Input.ConnectGamepad();
        // A deflection this small is what a stick at rest may report, so the gamepad must not take
        // over.
        Host.Input.MoveLeftStick(new Vector2(0.05f));
        Step(2);
        Assert.Empty(changes);

        Host.Input.MoveLeftStick(new Vector2(0, -0.6f));
        Step(3);
        AssertNear(new Vector3(0, 0, -0.6f), Source.MovementInput);
        Control.DisableMovementControl();
        Step();
        // The stick is still pushed, so the zero comes from movement being disabled.
        AssertNear(Vector3.Zero, Source.MovementInput);

        Host.Input.Tap(Key.Other);
        Step(3);
        UseGamepad();
        Host.Input.ConnectGamepad(false);
        Step(2);
        // In order: the stick's push, the key's tap, the gamepad's button and its unplugging,
        // which falls back to the keyboard.
        Assert.Equal([InputType.Gamepad, InputType.Keyboard, InputType.Gamepad, InputType.Keyboard], changes);
        Assert.Single(Scenes.FindAll<DeviceControl>());
    }

    [Fact]
    public void AShortcutClicksOnlyWhileItsGroupIsLiveAndOnePressDoesNotReachTheNextGroup()
    {
        List<string> clicks = [];
        UIRect canvas = UiRoot.ScreenCanvas("UI", 0);
        // Both buttons listen to A. A click on this one makes the Weapons group live, to which
        // BACK belongs, so a press that carried over would click both.
        Button open = canvas.AddButton("OPEN", UiColors.Blue).OnClick(() => clicks.Add("open"))
            .Shortcut(GamepadButtonType.A, UIGamepadButtonTag.MainMenu, UIGamepadButtonTag.MainMenu, UIGamepadButtonTag.Weapons);
        Button back = canvas.AddButton("BACK", UiColors.Blue).OnClick(() => clicks.Add("back"))
            .Shortcut(GamepadButtonType.A, UIGamepadButtonTag.Weapons, UIGamepadButtonTag.Weapons, UIGamepadButtonTag.MainMenu);
        Image icon = open.Entity.Require<UIGamepadButton>().gamepadButtonIcon;
        Assert.False(icon.Enabled);

        UseGamepad();
        Assert.True(icon.Enabled);
        // Shortcuts have to work in menus that stop the game's clock.
        Clock.TimeScale = 0;
        Host.Input.Tap(PadButton.South);
        Step(5);
        Assert.Equal(["open"], clicks);
        Assert.Equal(UIGamepadButtonTag.Weapons, UIGamepadButton.ActiveButtonTags);

        // Its group is live, but without focus the press must do nothing.
        back.Entity.Require<UIGamepadButton>().SetFocus(false);
        Host.Input.Tap(PadButton.South);
        Step(5);
        Assert.Single(clicks);

        Control.ChangeInputType(InputType.Keyboard);
        // A direct click switches the live group just as a shortcut does.
        back.Click();
        Assert.Equal(UIGamepadButtonTag.MainMenu, UIGamepadButton.ActiveButtonTags);
        Assert.False(icon.Enabled);
    }

    [Fact]
    public void TheAttackButtonFollowsTheMouseAndItsGamepadButton()
    {
        (Image face, Image fill) = AddAttackButton();
        List<bool> states = [];
        AttackButtonBehavior.onStatusChanged += states.Add;
        Step();

        Host.Input.Click(face.Rect.WorldRect.Center);
        Step(2);
        UseGamepad();
        Host.Input.Tap(PadButton.RightTrigger);
        Step(2);
        AttackButtonBehavior.SetReloadFill(0.3f);

        // The first pair is the mouse's press and release, the second the trigger's.
        Assert.Equal([true, false, true, false], states);
        Assert.Equal(0.3f, fill.FillAmount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHeldAttackEndsWithTheGamepadOrWithTheButton(bool isUnplugged)
    {
        Image face = AddAttackButton().Face;
        UseGamepad();
        Host.Input.Set(PadButton.RightTrigger, true);
        Step(2);
        Assert.True(AttackButtonBehavior.IsButtonPressed);

        if (isUnplugged)
            Host.Input.ConnectGamepad(false);
        else
            face.Entity.Destroy();
        // Neither way sends a release of the trigger, so the button has to notice by itself that
        // its press is over.
        Step(2);

        Assert.False(AttackButtonBehavior.IsButtonPressed);
    }

    private static (Image Face, Image Fill) AddAttackButton()
    {
        Image face = UiRoot.ScreenCanvas("UI", 0).AddImage(null).Sized(200, 200).Solid();
        Image fill = face.AddImage(null);
        // Kept inactive while the behaviour is added, so that it starts with its shortcut already
        // set.
        face.Entity.SetActive(false);
        face.Entity.Add<AttackButtonBehavior>().Shortcut(GamepadButtonType.RT, UIGamepadButtonTag.Game);
        face.Entity.SetActive(true);
        return (face, fill);
    }

    private void UseGamepad()
    {
        Host.Input.ConnectGamepad();
        // No shortcut in these tests uses the stick's press, so it makes the gamepad the device in
        // charge without clicking anything.
        Host.Input.Tap(PadButton.LeftStickPress);
        Step(3);
    }
}
