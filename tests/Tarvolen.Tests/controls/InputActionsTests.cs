/*
 * Tests the set of input actions: that it loads whole, that a listener hears the phases in the
 * right order, and that directions are combined from several devices. The class is itself the
 * listener; its callbacks all pass to Hear, which writes the action's name and phase into one list
 * for the tests to compare. Actions are heard after Enable, so the tests choose with care which
 * keys go down before it.
 */
namespace Tarvolen.Tests;

public sealed class InputActionsTests : Harness, IPlayerActions
{
    private readonly InputActions actions = new();
    private readonly List<string> heard = [];

    [Fact]
    public void TheSetLoadsWholeWithBindingsForDevicesThatAreMissing()
    {
        Assert.Equal([9, 10], actions.asset.Maps.Select(map => map.Actions.Count));
        Assert.Equal([DeviceKind.XRController], actions.XRScheme.Devices);
        // Bindings and actions are pooled, so an id may not occur in both either.
        Assert.Distinct(actions.bindings.Select(binding => binding.Id).Concat(actions.Select(action => action.Id)));
        // No pen is connected, yet its binding must be found and lead to the action it belongs to.
        Assert.NotNull(actions.FindBinding(new BindingMask(Path: "Pen/Tip"), out InputAction? action));
        Assert.Same(actions.FindAction("UI/Click"), action);
        Assert.Throws<KeyNotFoundException>(() => actions.FindAction("Fly", throwIfNotFound: true));
    }

    [Fact]
    public void AListenerHearsEachPhaseOnceAndAHoldTakesTime()
    {
        actions.Player.AddCallbacks(this);
        // Adding the same listener twice must not make it hear a phase twice.
        actions.Player.AddCallbacks(this);
        // Held before Enable and let go after it, so nothing of this press may be heard.
        Host.Input.Set(Key.Space, true);
        Step();
        actions.Enable();

        Host.Input.Tap(Key.E);
        Host.Input.Set(Key.Space, false);
        Host.Input.Click(Vector2.Zero);
        Step(4);
        // The tap on E is too short for a hold, so Interact goes from Started to Canceled, while
        // Attack is performed at once.
        Assert.Equal(["Interact Started", "Attack Started", "Attack Performed", "Interact Canceled", "Attack Canceled"], heard);

        heard.Clear();
        Host.Input.Set(Key.E, true);
        StepSeconds(1);
        // Taken off while E is still down, so the end of the hold goes unheard.
        actions.Player.SetCallbacks(null);
        actions.Dispose();
        Assert.Equal(["Interact Started", "Interact Performed"], heard);
    }

    [Fact]
    public void DirectionsComeFromKeysAndSticksUnlessMaskedOut()
    {
        Vector2 move = default;
        Vector2 navigate = default;
        actions.Player.Move.Performed += context => move = context.Value;
        actions.UI.Navigate.Performed += context => navigate = context.Value;
        // W and the up arrow mean the same and count once, so with A the direction is (-1, 1),
        // scaled to length 1.
        foreach (Key key in (Key[])[Key.W, Key.UpArrow, Key.A])
            Host.Input.Set(key, true);
        Host.Input.ConnectGamepad();
        Host.Input.MoveLeftStick(new Vector2(0.5f, 0));
        Host.Input.MoveRightStick(new Vector2(0, -0.25f));
        Step();

        actions.Enable();
        Step();
        Assert.Equal((Vector2.Normalize(new Vector2(-1, 1)), Vector2.Zero), (move, navigate));

        // The keys stay down but no longer count. Move follows the left stick, and Navigate gets
        // its x from the left stick and its y from the right.
        actions.bindingMask = new BindingMask(actions.GamepadScheme.BindingGroup);
        Step();
        Assert.Equal((new Vector2(0.5f, 0), new Vector2(0.5f, -0.25f)), (move, navigate));
    }

    void IPlayerActions.OnMove(ActionContext context) => Hear(context);

    void IPlayerActions.OnLook(ActionContext context) => Hear(context);

    void IPlayerActions.OnAttack(ActionContext context) => Hear(context);

    void IPlayerActions.OnInteract(ActionContext context) => Hear(context);

    void IPlayerActions.OnCrouch(ActionContext context) => Hear(context);

    void IPlayerActions.OnJump(ActionContext context) => Hear(context);

    void IPlayerActions.OnPrevious(ActionContext context) => Hear(context);

    void IPlayerActions.OnNext(ActionContext context) => Hear(context);

    void IPlayerActions.OnSprint(ActionContext context) => Hear(context);

    private void Hear(ActionContext context) => heard.Add($"{context.Action.Name} {context.Phase}");
}
