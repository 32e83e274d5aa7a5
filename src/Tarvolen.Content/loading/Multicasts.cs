using System.Reflection;
using System.Reflection.Emit;

namespace Tarvolen.Content;

/// <summary>
/// Has the runtime make, for a kind of delegate, the code that calls its handlers in turn. It is made the first time a
/// delegate of that kind with two handlers or more is called, as when the first kill is heard by two listeners.
/// </summary>
internal static class Multicasts
{
    /// <summary>Calls two handlers that do nothing, through a delegate of the kind; a kind whose arguments cannot be boxed is left alone.</summary>
    public static void Prepare(Type kind)
    {
        MethodInfo invoke = kind.GetMethod(nameof(Action.Invoke))!;
        Type[] parameters = [.. invoke.GetParameters().Select(static parameter => parameter.ParameterType)];
        if (parameters.Append(invoke.ReturnType).Any(static type => type.IsByRef || type.IsPointer || type.IsByRefLike || type.IsFunctionPointer))
            return;

        var nothing = new DynamicMethod("Nothing", invoke.ReturnType, parameters, typeof(Multicasts).Module, skipVisibility: true);
        ILGenerator code = nothing.GetILGenerator();
        if (invoke.ReturnType != typeof(void))
            code.Emit(OpCodes.Ldloc, code.DeclareLocal(invoke.ReturnType));
        code.Emit(OpCodes.Ret);

        Delegate handler = nothing.CreateDelegate(kind);
        object?[] arguments = [.. parameters.Select(static type => type.IsValueType ? Activator.CreateInstance(type) : null)];
        Delegate.Combine(handler, handler)!.DynamicInvoke(arguments);
    }
}
