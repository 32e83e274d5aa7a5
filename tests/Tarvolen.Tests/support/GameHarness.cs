using Tarvolen.Content;

namespace Tarvolen.Tests;

/// <summary>The base of tests that run the whole game, with the shipped data and scenes.</summary>
public abstract class GameHarness : Harness
{
    /// <summary>Quits, which saves, and runs the start-up modules of a new process. The loading sequence has not begun.</summary>
    protected void StartModules(Action<GameData>? changeData = null, int seed = 1)
    {
        IReadOnlyList<Scene> scenes = GameContent.Load();
        changeData?.Invoke(GameContent.Data);
        Restart(scenes, seed);
    }

    /// <summary>Starts a new process and steps it until the loading screen begins to leave the "Game" scene.</summary>
    protected void Boot(Action<GameData>? changeData = null, int seed = 1)
    {
        StartModules(changeData, seed);
        FinishLoading();
    }

    protected void FinishLoading()
    {
        bool isLoaded = false;
        GameLoading.OnLoadingFinished += () => isLoaded = true;
        StepUntil(() => isLoaded);
    }

    /// <summary>Changes scene at once, without the overlay's fade, and lets the new one start.</summary>
    protected static void GoTo(string scene)
    {
        Scenes.Load(scene);
        Step(2);
    }

    /// <summary>Clicks the middle of a piece of UI with the mouse, so that whatever covers it gets the click instead.</summary>
    protected void Click(IEntityPart target)
    {
        Host.Input.Click(target.Rect().WorldRect.Center);
        Step(3);
    }

    /// <summary>Taps gamepad buttons in quick succession, after taking up the gamepad if it is not in use.</summary>
    protected void Press(params PadButton[] buttons)
    {
        if (Control.InputType != InputType.Gamepad)
            TakeGamepad();
        foreach (PadButton button in buttons)
        {
            Host.Input.Tap(button);
            Step(5);
        }
    }

    /// <summary>Taps gamepad buttons, and after each lets the pages come to rest.</summary>
    protected void PressAndWait(params PadButton[] buttons)
    {
        foreach (PadButton button in buttons)
        {
            Press(button);
            StepSeconds(2.5f);
        }
    }

    protected void TakeGamepad()
    {
        Host.Input.ConnectGamepad();
        Host.Input.MoveLeftStick(Vector2.UnitX);
        StepUntil(() => Control.InputType == InputType.Gamepad);
        Host.Input.MoveLeftStick(Vector2.Zero);
        Step();
    }

    /// <summary>The only component of its type in the scene, active or not.</summary>
    protected static T Find<T>() where T : class => Assert.Single(Scenes.FindAll<T>());
}
