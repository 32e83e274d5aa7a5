using System.Diagnostics.CodeAnalysis;

namespace Tarvolen.Engine;

/// <summary>Something that lives in a scene and can be destroyed: an entity or a component.</summary>
public abstract class SceneObject
{
    internal bool IsDestroyed { get; set; }

    /// <summary>True from the call of <see cref="Destroy"/> on.</summary>
    internal bool IsDoomed { get; private set; }

    /// <summary>Destroys this at the end of the frame; until then it still exists.</summary>
    public void Destroy()
    {
        if (IsDoomed || IsDestroyed)
            return;

        IsDoomed = true;
        Lifecycle.QueueDestruction(this);
    }

    internal abstract void DestroyNow();
}

/// <summary>The one test for "is it there?": a destroyed thing counts as missing.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? thing) => thing is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Transform? transform) => transform is { Entity.IsDestroyed: false };
}
