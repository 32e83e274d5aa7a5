using System.Reflection;
using System.Runtime.CompilerServices;
using Tarvolen.LevelSystem;

namespace Tarvolen.Content;

/// <summary>
/// What is made ahead, on workers, while the loading screen is up: whatever play would otherwise make on the main thread
/// the first time it needs it, in a frame that the player sees.
/// </summary>
internal static class Preparation
{
    private static Task pictures = Task.CompletedTask;

    /// <summary>Begins as soon as the data has been read, since the pictures take longer than the rest of the start.</summary>
    public static void Begin()
    {
        pictures = Task.WhenAll(Pictures.PaintAllInBackground(), Task.Run(PaintSprites));
        // Not waited for: what is left by then is compiled where it is first used, as before.
        _ = Task.Run(CompileWhatWasLeftOut);
    }

    /// <summary>The first play scene's preparation, which it waits for.</summary>
    public static void PrepareForPlay()
    {
        Physics.Prepare();
        pictures.Wait();
    }

    /// <summary>
    /// Compiles the methods of the game's assemblies, and of the physics, that were not compiled ahead of time: code that
    /// uses the processor's vector instructions is left to be compiled on the machine that runs it. The rest is already
    /// compiled, and is only looked up.
    /// </summary>
    private static void CompileWhatWasLeftOut()
    {
        const BindingFlags DECLARED = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;
        Assembly[] assemblies = [typeof(GameLoop).Assembly, typeof(LevelController).Assembly, typeof(Preparation).Assembly, typeof(Jitter2.World).Assembly];
        foreach (Type type in assemblies.SelectMany(static assembly => assembly.GetTypes()))
        {
            if (type.ContainsGenericParameters)
                continue;

            foreach (MethodBase method in type.GetMethods(DECLARED).Concat<MethodBase>(type.GetConstructors(DECLARED & ~BindingFlags.Static)))
            {
                if (HasBody(method))
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }

    private static bool HasBody(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && (method.MethodImplementationFlags & (MethodImplAttributes.Runtime | MethodImplAttributes.InternalCall)) == 0;

    /// <summary>Paints every sprite that a class of this assembly offers as a property, which is each sprite that takes no arguments.</summary>
    private static void PaintSprites()
    {
        foreach (Type type in typeof(Preparation).Assembly.GetTypes())
        {
            foreach (PropertyInfo property in type.GetProperties(BindingFlags.Public | BindingFlags.Static))
            {
                if (property.PropertyType == typeof(Sprite) && property.GetIndexParameters().Length == 0)
                    property.GetValue(null);
            }
        }
    }
}
