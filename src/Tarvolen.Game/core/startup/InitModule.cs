namespace Tarvolen;

/// <summary>An entry of the start-up list: authored settings, and the operation that starts one service with them.</summary>
public abstract class InitModule
{
    public abstract string ModuleName { get; }

    public abstract void CreateComponent();
}
