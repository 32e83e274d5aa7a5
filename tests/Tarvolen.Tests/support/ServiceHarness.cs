namespace Tarvolen.Tests;

/// <summary>The base of tests that need the save and the tween runner, but none of the game's data or scenes.</summary>
public abstract class ServiceHarness : Harness
{
    protected ServiceHarness() => RestartServices();

    /// <summary>Quits, which saves, and starts again with the save, the tween runner and then the given modules.</summary>
    protected void RestartServices(params InitModule[] modules)
    {
        var initializer = new Initializer { initSettings = new() { modules = [new SaveInitModule(), new TweenInitModule(), .. modules] } };
        Restart([new Scene("Init", () => new Entity("Initializer").Add(initializer)), new Scene("Empty", () => { })]);
        initializer.EnableManualActivation();
    }
}
