using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tarvolen.Content;

/// <summary>
/// What is made ahead, on workers, while the loading screen is up: whatever play would otherwise make on the main thread
/// the first time it needs it, in a frame that the player sees.
/// </summary>
internal static class Preparation
{
    private const string ACTIVATION_CALL = "GetActivationInfo";

    // On one thread the compiling outlasted the loading screen, and what it made the collector do, and the locks it held,
    // took whole frames from the start of play. On a quarter of the processors it still ran on into the loading screen's
    // fade once the tunes were made on several threads each: its reading of the game's code left garbage enough for a
    // collection every few frames, pausing them for 10 to 35 milliseconds.
    private static readonly int COMPILING_THREADS = Math.Clamp(Environment.ProcessorCount / 2, 1, 8);

    private static readonly Lock gate = new();
    private static Task pictures = Task.CompletedTask;
    private static bool isBegun;

    // Once is enough for the process: what has been compiled stays compiled.
    private static readonly Lazy<Task> compiling = new(() => Task.Run(() => Log.Guard(CompileWhatWasLeftOut)));

    /// <summary>
    /// Has the work begin once the loading screen is up. Begun as soon as the data had been read, the compiling and the
    /// painting held up the start-up's modules, whose code runs on the main thread for the first time then and waits on
    /// the same locks of the runtime: the loading screen's two seconds, which count from the end of the modules, began
    /// some ninety milliseconds later.
    /// </summary>
    public static void Begin()
    {
        lock (gate)
            isBegun = false;
        GameLoading.OnLoading += BeginWork;
    }

    /// <summary>The first play scene's preparation, which it waits for.</summary>
    public static void PrepareForPlay()
    {
        BeginWork(0, "");
        Physics.Prepare();
        Task painting;
        lock (gate)
            painting = pictures;
        painting.Wait();
    }

    /// <summary>The pictures, which take longer than the rest of the loading, and the compiling, which is not waited for: what is left by the time it is needed is compiled where it is first used.</summary>
    private static void BeginWork(float progress, string message)
    {
        GameLoading.OnLoading -= BeginWork;
        lock (gate)
        {
            if (isBegun)
                return;

            isBegun = true;
            pictures = Task.WhenAll(Pictures.PaintAllInBackground(), Task.Run(PaintSprites));
            _ = compiling.Value;
        }
    }

    /// <summary>
    /// Compiles what play would otherwise compile on the main thread: the methods of the engine, of what is built on it and
    /// of the physics that were not compiled ahead of time (code that uses the processor's vector instructions is left to
    /// the machine that runs it), the framework's generic code that they fill in, each enum's comparer, the call of several
    /// handlers for each kind of delegate, the save's look at each kind of record, and the runtime's call for making a new
    /// kind of object. The rest is already compiled, and is only looked up.
    /// </summary>
    private static void CompileWhatWasLeftOut()
    {
        const BindingFlags DECLARED = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;
        LinkActivation();
        Assembly[] assemblies = [.. AppDomain.CurrentDomain.GetAssemblies().Where(IsBuiltOnTheEngine), typeof(Jitter2.World).Assembly];
        var instantiations = new Instantiations(assemblies);
        var threads = new ParallelOptions { MaxDegreeOfParallelism = COMPILING_THREADS };
        Parallel.ForEach(assemblies.SelectMany(static assembly => assembly.GetTypes()), threads, type =>
        {
            if (type.ContainsGenericParameters)
                return;

            if (type.IsEnum)
                instantiations.CompileComparerOf(type);
            if (type.IsSubclassOf(typeof(MulticastDelegate)))
                Multicasts.Prepare(type);
            instantiations.CompileBasesOf(type);
            foreach (MethodBase method in type.GetMethods(DECLARED).Concat<MethodBase>(type.GetConstructors(DECLARED & ~BindingFlags.Static)))
                instantiations.CompileWithCalls(method);
        });

        instantiations.CompileInterfaceCalls(threads);
        SaveJson.Prepare();
    }

    /// <summary>
    /// Links ahead the runtime's own call that finds out how to make an object of a kind that the process has not yet made
    /// through <see cref="Activator"/> or <c>new T()</c>. The method that makes it comes compiled ahead of time, with the
    /// call built in; once it has been called often enough to be compiled again, the call goes through code of its own,
    /// which the first thread to make a new kind of object afterwards compiles: in play, as often as not, the main thread.
    /// </summary>
    /// <returns>Whether this runtime has that call, under the name it is looked for by.</returns>
    internal static bool LinkActivation()
    {
        const BindingFlags STATIC = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static;
        MethodInfo[] calls = [.. typeof(RuntimeTypeHandle).GetMethods(STATIC)
            .Where(static method => method.Name == ACTIVATION_CALL && (method.Attributes & MethodAttributes.PinvokeImpl) != 0)];
        foreach (MethodInfo call in calls)
            Marshal.Prelink(call);
        return calls.Length > 0;
    }

    /// <summary>The engine and what is built on it: the game, its content and the program that shows them.</summary>
    private static bool IsBuiltOnTheEngine(Assembly assembly)
    {
        AssemblyName engine = typeof(GameLoop).Assembly.GetName();
        return assembly.GetName().Name == engine.Name || assembly.GetReferencedAssemblies().Any(reference => reference.Name == engine.Name);
    }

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
