namespace Tarvolen;

/// <summary>The modules that start the game's services, in the order they run.</summary>
public sealed class ProjectInitSettings
{
    internal InitModule?[] modules = [];

    public IReadOnlyList<InitModule?> Modules => modules;

    public void Init()
    {
        foreach (InitModule? module in modules)
            module?.CreateComponent();
    }

    public T? GetModule<T>() where T : InitModule => modules.OfType<T>().FirstOrDefault();
}
