using Tarvolen.Desktop;
using Tarvolen.LevelSystem;
using Tarvolen.Varnholt;

namespace Tarvolen.Playtest;

/// <summary>Does at random everything that a player or a desktop can do to the game.</summary>
internal sealed class Monkey(GameRun game, HeadlessHost host, Random dice)
{
    private const int LARGEST_SIDE = 2200;
    private const float LONGEST_STALL = 3;
    private const float NEAR_THE_GATE = 1.5f;

    private InputFeed Input => host.Input;

    private Vector2 Anywhere => new Vector2(dice.NextSingle() * 1.2f - 0.1f, dice.NextSingle() * 1.2f - 0.1f) * host.Size;

    private Vector2 AnyLean => new Vector2(dice.NextSingle(), dice.NextSingle()) * 2 - Vector2.One;

    private bool Either => dice.Next(2) == 0;

    /// <summary>Some seconds of mischief, often several deeds in one frame, after which everything is let go.</summary>
    public void Rampage()
    {
        int longestGap = dice.Next(2, 20);
        for (int deeds = dice.Next(5, 120); deeds > 0; deeds--)
        {
            Misbehave();
            game.Step(dice.Next(longestGap));
        }

        LetGo();
    }

    /// <summary>When to take over from the bot: after a while, in the gateway, or only once it is through the room.</summary>
    public Func<bool> NextInterruption()
    {
        int frame = game.Frames + dice.Next(900);
        return dice.Next(3) switch
        {
            0 => () => game.Frames >= frame,
            1 => () => ActiveRoom.ExitPoints.Any(exit => Vector3.Distance(exit.Transform.Position, CharacterBehaviour.PlayerTransform.Position) < NEAR_THE_GATE),
            _ => () => false,
        };
    }

    private void Misbehave()
    {
        switch (dice.Next(100))
        {
            case < 22: ClickAButton(); break;
            case < 28: Input.Click(Anywhere); break;
            case < 36: Input.Set(Any<MouseButton>(), Either); break;
            case < 44: Input.MoveMouse(Anywhere); break;
            case < 47: Input.Scroll(AnyLean * 5); break;
            case < 62: Input.Set(Any<Key>(), Either); break;
            case < 80: Input.Tap(Any<PadButton>()); break;
            case < 83: Input.Set(Any<PadButton>(), Either); break;
            case < 90: Input.MoveLeftStick(AnyLean); break;
            case < 94: Input.ConnectGamepad(dice.Next(4) > 0); break;
            case < 96: host.Size = new Vector2(dice.Next(GameWindow.SMALLEST_SIDE, LARGEST_SIDE), dice.Next(GameWindow.SMALLEST_SIDE, LARGEST_SIDE)); break;
            case < 98: host.HasFocus = !host.HasFocus; break;
            default: game.StepOnce(dice.NextSingle() * LONGEST_STALL); break;
        }
    }

    /// <summary>Clicks at random would seldom find a button, let alone twice running.</summary>
    private void ClickAButton()
    {
        List<Button> buttons = Scenes.FindAll<Button>().FindAll(IsOnShow);
        if (buttons.Count == 0)
            return;

        Vector2 point = Pointer.MiddleOf(buttons[dice.Next(buttons.Count)]);
        for (int clicks = dice.Next(1, 4); clicks > 0; clicks--)
            Input.Click(point);
    }

    private static bool IsOnShow(Button button) => button.Entity.IsActiveInHierarchy && button.Entity.GetInParents<Canvas>() is { Enabled: true };

    private void LetGo()
    {
        Array.ForEach(Enum.GetValues<Key>(), key => Input.Set(key, false));
        Array.ForEach(Enum.GetValues<MouseButton>(), button => Input.Set(button, false));
        Array.ForEach(Enum.GetValues<PadButton>(), button => Input.Set(button, false));
        Input.MoveLeftStick(Vector2.Zero);
        host.HasFocus = true;

        // Long enough for the last clicks to arrive and for what they began to end.
        game.Wait(1.5f);
    }

    private T Any<T>() where T : struct, Enum => dice.GetItems(Enum.GetValues<T>(), 1)[0];
}
