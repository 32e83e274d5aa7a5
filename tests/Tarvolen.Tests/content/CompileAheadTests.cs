using System.Reflection;
using System.Reflection.Emit;
using System.Runtime;
using Tarvolen.Content;

namespace Tarvolen.Tests;

/// <summary>
/// What is compiled on a worker ahead of play must leave nothing to compile where it is first called: these call the
/// fixtures on the test's own thread and count what that thread compiles.
/// </summary>
public sealed class CompileAheadTests
{
    private enum Mode { Calm, Angry }

    private delegate void Heard(Sample sample);

    private interface IRecord
    {
        void Flush();
    }

    [Fact]
    public void CodeReadAheadOnAWorkerIsNotCompiledAgainWhereItIsCalled()
    {
        var worker = new Thread(() =>
        {
            var instantiations = new Instantiations([typeof(CompileAheadTests).Assembly]);
            instantiations.CompileComparerOf(typeof(Mode));
            instantiations.CompileBasesOf(typeof(LongRecord));
            // As the start does, every method of the assembly's own types, each with what it calls.
            foreach (MethodBase method in Methods(typeof(Prepared)).Concat(Methods(typeof(Sample))).Concat(Methods(typeof(LongRecord))))
                instantiations.CompileWithCalls(method);
            instantiations.CompileInterfaceCalls(new ParallelOptions());
            Multicasts.Prepare(typeof(Heard));
        });
        worker.Start();
        worker.Join();

        Assert.Equal(0, CompiledWhile(Prepared.Run));
        // Code that nothing could have read ahead: the count does see it.
        Assert.Equal(1, CompiledWhile(Unread()));
    }

    [Fact]
    public void TheRuntimesCallForMakingANewKindOfObjectIsLinkedOnAWorkerForEveryThread()
    {
        // Looked for by name: a runtime that renames it fails here, not with a stall in play.
        bool isFound = false;
        Action link = () => isFound = Preparation.LinkActivation();
        var worker = new Thread(() => link());
        worker.Start();
        worker.Join();

        Assert.True(isFound);
        Assert.Equal(0, CompiledWhile(link));
    }

    private static IEnumerable<MethodBase> Methods(Type type) => type.GetMethods(BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        .Concat<MethodBase>(type.GetConstructors(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic));

    private static Action Unread()
    {
        var method = new DynamicMethod("Unread", null, null, typeof(CompileAheadTests).Module);
        method.GetILGenerator().Emit(OpCodes.Ret);
        return method.CreateDelegate<Action>();
    }

    private static long CompiledWhile(Action call)
    {
        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        call();
        return JitInfo.GetCompiledMethodCount(currentThread: true) - before;
    }

    private readonly record struct Sample(int Value);

    private abstract class Record<T> : IRecord
    {
        public T? Value { get; private set; }

        public void Flush() => Value = default;
    }

    private sealed class LongRecord : Record<long>;

    // A list of structs read through an interface, an empty array, an enum-keyed dictionary, a vector function, a delegate
    // of two handlers, and a generic base's method that is only called through an interface.
    private sealed class Prepared
    {
        private readonly List<Sample> samples = [new(1), new(2)];
        private readonly Dictionary<Mode, Sample> byMode = [];

        public IReadOnlyList<Sample> Samples => samples;

        public static void Run() => new Prepared().Use();

        public int Use()
        {
            byMode[Mode.Angry] = Samples[1];
            Heard heard = Ignore;
            heard += Ignore;
            heard(samples[0]);
            IRecord record = new LongRecord();
            record.Flush();
            return byMode[Mode.Angry].Value + Array.Empty<Sample>().Length + (int)Vector3.Sin(Vector3.One).X;
        }

        private static void Ignore(Sample sample) { }
    }
}
