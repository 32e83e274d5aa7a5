/*
 * Runs as one start-up module: it switches GameLoading to manual control if asked, then puts the
 * overlay under Initializer.RootTransform, which throws until the Initializer exists.
 */
namespace Tarvolen;

/// <summary>Chooses how the loading screen ends, and creates the system-message overlay.</summary>
public sealed class InitializerInitModule : InitModule
{
    internal bool manualControlMode;
    internal Template? systemMessagesPrefab;

    public override string ModuleName => "Initializer Settings";

    public override void CreateComponent()
    {
        if (manualControlMode)
            GameLoading.EnableManualControlMode();

        // The component is looked for on the prototype, so a wrong template is reported without
        // being instantiated.
        if (systemMessagesPrefab is null)
            Log.Warning("The System Message prefab isn't linked. This may affect the user experience while playing your game.");
        else if (systemMessagesPrefab.Prototype.Get<SystemMessage>() is null)
            Log.Error("The Linked System Message prefab doesn't have the SystemMessage component attached to it.");
        else
            systemMessagesPrefab.Instantiate().Transform.SetParent(Initializer.RootTransform);
    }
}
