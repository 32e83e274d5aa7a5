/*
 * Adds the tween runner to the initializer's root object, hands it one tween count for each update
 * phase, and then passes the custom easings to Ease.
 */
namespace Tarvolen;

/// <summary>Starts the tween runner and registers the custom easings.</summary>
public sealed class TweenInitModule : InitModule
{
    internal CustomEasingFunction[] customEasingFunctions = [];
    internal int tweensUpdateCount = 300;
    internal int tweensFixedUpdateCount = 30;
    internal int tweensLateUpdateCount;
    internal bool verboseLogging;

    public override string ModuleName => "Tween";

    public override void CreateComponent()
    {
        Initializer.Root.Add<Tween>().Init(tweensUpdateCount, tweensFixedUpdateCount, tweensLateUpdateCount, false);
        Ease.Init(customEasingFunctions);
    }
}
