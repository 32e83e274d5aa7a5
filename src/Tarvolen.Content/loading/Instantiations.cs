using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Tarvolen.Content;

/// <summary>
/// Compiles what the game's code calls that was not compiled ahead of time, by reading that code: the framework's generic
/// methods filled in with structs (a list of vectors, a span of the game's structs, an enum's comparer), the game's own
/// generic types as they are filled in, and the framework's vector code, which is left to be compiled on the machine that
/// runs it. What these call in turn is followed a few calls deep, through interfaces too. Several threads may compile
/// with one at once; the interface calls are answered once they are done.
/// </summary>
internal sealed class Instantiations
{
    // Deep enough to reach the vector code under a public vector method, and the framework's generic helpers under a list's.
    private const int DEEPEST = 7;

    private const BindingFlags DECLARED = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static readonly OpCode[] oneByteCodes = new OpCode[0x100];
    private static readonly OpCode[] twoByteCodes = new OpCode[0x100];

    private readonly HashSet<Assembly> own;
    private readonly ConcurrentSet<MethodBase> reached = new();
    private readonly ConcurrentSet<Type> typesReached = new();
    private readonly ConcurrentSet<Type> madeStatics = new();
    private readonly ConcurrentSet<Type> comparersMade = new();

    // The filled-in generic types that can be made, to look in for the methods that answer the interface calls.
    private readonly List<Type> madeTypes = [];
    private readonly ConcurrentSet<(Type Interface, int Token)> interfaceCalls = new();
    private readonly ConcurrentDictionary<Type, (Type Contract, int Token, MethodInfo Answer)[]> answers = new();

    static Instantiations()
    {
        foreach (FieldInfo field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            (code.Size == 1 ? oneByteCodes : twoByteCodes)[code.Value & 0xFF] = code;
        }
    }

    /// <param name="own">The assemblies whose generic types are compiled whole as they are filled in, since the game calls their overrides.</param>
    public Instantiations(IEnumerable<Assembly> own) => this.own = [.. own];

    /// <summary>How many methods have been compiled, or found already compiled.</summary>
    public int Count => reached.Count;

    /// <summary>Compiles a method of the game, and what it calls, and what that calls, as far as it leads to code not compiled ahead of time.</summary>
    public void CompileWithCalls(MethodBase method) => Compile(method, depth: 0);

    /// <summary>Compiles the generic classes that a class of the game derives from, as they are filled in: their methods are called on the class.</summary>
    public void CompileBasesOf(Type type)
    {
        for (Type? basis = type.BaseType; basis is not null; basis = basis.BaseType)
            ReachType(basis);
    }

    /// <summary>
    /// Makes the comparer of an enum or a struct and compiles it, as a dictionary keyed by it does on its first look-up: the
    /// framework picks the comparer at run time, so that no call to it is found in the game's code. Every struct that fills
    /// in a generic type that was reached gets one.
    /// </summary>
    public void CompileComparerOf(Type valueType)
    {
        Type comparer = typeof(EqualityComparer<>).MakeGenericType(valueType).GetProperty(nameof(EqualityComparer<>.Default))!.GetValue(null)!.GetType();
        CompileWhole(comparer);
    }

    /// <summary>
    /// Compiles, in each filled-in type that was reached, the methods that answer the interface calls found, until no more
    /// are found. Only once the other calls are done. Each pass goes over the types made so far on several threads, and looks
    /// up each type's answers only the first time: on one thread, looking them all up again in every pass, this took most of
    /// a second on a slow machine, the compiling ran on into play, and some of the first frames took 20 to 30 milliseconds.
    /// </summary>
    public void CompileInterfaceCalls(ParallelOptions threads)
    {
        int before, typesBefore;
        do
        {
            Type[] made;
            lock (madeTypes)
                made = [.. madeTypes];
            (before, typesBefore) = (reached.Count, made.Length);
            Parallel.ForEach(made, threads, CompileAnswers);
        }
        while (reached.Count > before || madeTypes.Count > typesBefore);
    }

    private void CompileAnswers(Type type)
    {
        foreach ((Type contract, int token, MethodInfo answer) in answers.GetOrAdd(type, AnswersOf))
        {
            if (interfaceCalls.Contains((contract, token)))
                Compile(answer, depth: 1);
        }
    }

    /// <summary>The methods of a type that answer its filled-in interfaces'. Looked up once: the look-up is slow, and every pass needs it.</summary>
    private static (Type Contract, int Token, MethodInfo Answer)[] AnswersOf(Type type)
    {
        List<(Type, int, MethodInfo)> found = [];
        foreach (Type contract in type.GetInterfaces())
        {
            if (!contract.IsConstructedGenericType)
                continue;

            InterfaceMapping map = type.GetInterfaceMap(contract);
            for (int i = 0; i < map.InterfaceMethods.Length; i++)
                found.Add((contract, map.InterfaceMethods[i].MetadataToken, map.TargetMethods[i]));
        }

        return [.. found];
    }

    private void Read(MethodBase method, int depth)
    {
        if (depth > DEEPEST || method.GetMethodBody()?.GetILAsByteArray() is not { } code)
            return;

        Type[] typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : Type.EmptyTypes;
        Type[] methodArguments = method is MethodInfo { IsGenericMethod: true } ? method.GetGenericArguments() : Type.EmptyTypes;
        for (int at = 0; at < code.Length;)
        {
            OpCode op = code[at] == 0xFE ? twoByteCodes[code[at + 1]] : oneByteCodes[code[at]];
            at += op.Size;
            if (op.OperandType is OperandType.InlineMethod or OperandType.InlineType or OperandType.InlineTok or OperandType.InlineField)
                Reach(Resolve(method.Module, BitConverter.ToInt32(code, at), typeArguments, methodArguments), depth);
            at += OperandSize(op.OperandType, code, at);
        }
    }

    private void Reach(MemberInfo? member, int depth)
    {
        switch (member)
        {
            case Type type:
                ReachType(type);
                break;
            case FieldInfo field:
                ReachField(field);
                break;
            case MethodBase method when !method.ContainsGenericParameters:
                ReachMethod(method, depth);
                break;
        }
    }

    private void ReachMethod(MethodBase method, int depth)
    {
        Type declaring = method.DeclaringType!;
        if (declaring.IsInterface && declaring.IsConstructedGenericType)
            interfaceCalls.Add((declaring, method.MetadataToken));

        bool isFilledIn = method is MethodInfo { IsGenericMethod: true } || declaring.IsConstructedGenericType;
        if (!isFilledIn && !IsVectorCode(declaring))
            return;

        ReachType(declaring);
        Compile(method, depth + 1);
    }

    /// <summary>A filled-in generic type of the framework makes its statics when they are first read, and its static constructor is compiled then.</summary>
    private void ReachField(FieldInfo field)
    {
        Type declaring = field.DeclaringType!;
        ReachType(field.FieldType);
        if (field.IsStatic && declaring.IsConstructedGenericType && !declaring.ContainsGenericParameters && !own.Contains(declaring.Assembly) && madeStatics.Add(declaring))
        {
            RuntimeHelpers.RunClassConstructor(declaring.TypeHandle);
        }
    }

    /// <summary>One of the game's generic types, filled in, is compiled whole: its overrides are called through its bases.</summary>
    private void ReachType(Type type)
    {
        while (type.HasElementType)
            type = type.GetElementType()!;

        if (!type.IsConstructedGenericType || type.ContainsGenericParameters || !typesReached.Add(type))
            return;

        foreach (Type argument in type.GenericTypeArguments)
        {
            ReachType(argument);
            if (argument is { IsValueType: true, IsByRefLike: false, ContainsGenericParameters: false } && comparersMade.Add(argument))
                CompileComparerOf(argument);
        }
        AddMade(type);
        if (own.Contains(type.Assembly))
            CompileWhole(type);
    }

    private void AddMade(Type type)
    {
        if (type.IsInterface || type.IsAbstract)
            return;

        lock (madeTypes)
            madeTypes.Add(type);
    }

    private void CompileWhole(Type type)
    {
        foreach (MethodBase method in type.GetMethods(DECLARED).Concat<MethodBase>(type.GetConstructors(DECLARED & ~BindingFlags.Static)))
        {
            if (!method.ContainsGenericParameters)
                Compile(method, depth: 1);
        }
    }

    private void Compile(MethodBase method, int depth)
    {
        if (!reached.Add(method))
            return;

        if (HasBody(method))
        {
            Type[] typeArguments = method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : Type.EmptyTypes;
            Type[] methodArguments = method is MethodInfo { IsGenericMethod: true } ? method.GetGenericArguments() : Type.EmptyTypes;
            // Preparing passes over a method whose address nothing has asked for yet, as with one only called through an interface.
            _ = method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. typeArguments.Concat(methodArguments).Select(static type => type.TypeHandle)]);
        }

        Read(method, depth);
    }

    /// <summary>Whether a method has code of its own to compile, rather than being abstract, native or made by the runtime.</summary>
    private static bool HasBody(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && (method.MethodImplementationFlags & (MethodImplAttributes.Runtime | MethodImplAttributes.InternalCall)) == 0;

    /// <summary>The vectors, and the numbers' and maths' methods that they use, some of which ask the processor for fused arithmetic.</summary>
    private static bool IsVectorCode(Type type) =>
        type.Namespace is "System.Numerics" or "System.Runtime.Intrinsics" || type.IsPrimitive || type == typeof(Math) || type == typeof(MathF);

    private static MemberInfo? Resolve(Module module, int token, Type[] typeArguments, Type[] methodArguments)
    {
        try
        {
            return module.ResolveMember(token, typeArguments, methodArguments);
        }
        catch (Exception exception) when (exception is ArgumentException or TypeLoadException or MissingMemberException or BadImageFormatException)
        {
            // A call that cannot be bound here, such as one behind a check for a processor this one is not, is never made.
            return null;
        }
    }

    private static int OperandSize(OperandType operand, byte[] code, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(code, at)),
        _ => 4,
    };
}

/// <summary>A set that several threads may add to at once.</summary>
internal sealed class ConcurrentSet<T>
    where T : notnull
{
    private readonly ConcurrentDictionary<T, byte> items = new();

    public int Count => items.Count;

    /// <summary>False when it was there already.</summary>
    public bool Add(T item) => items.TryAdd(item, 0);

    public bool Contains(T item) => items.ContainsKey(item);
}
