using System.Buffers.Binary;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Vantrel.Engine;

/// <summary>
/// Compiles the code that some types can reach, before it is first called. The runtime compiles a method on its first
/// call, and the library's generic code over a value type, such as a query over a list of tuples, exists only from then
/// on; a chain that reaches fifty of them at once stalls a frame. This follows the calls in each method's body through the
/// game's own code and those generic instances, and compiles all of them.
/// </summary>
public static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly OpCode[] OneByte = new OpCode[0x100], TwoByte = new OpCode[0x100];

    // Only handles and types are remembered, which the process keeps anyway; reflection's own objects can go.
    private static readonly HashSet<(nint Method, nint Owner)> Reached = [];
    private static readonly HashSet<Type> Taken = [];
    private static readonly HashSet<(Module, int, string)> Shapes = [];
    private static readonly Lock Gate = new();

    static Precompiler()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            var value = (ushort)code.Value;
            if (code.Size == 1) OneByte[value] = code;
            else TwoByte[value & 0xff] = code;
        }
    }

    /// <summary>Compiles the methods, every method of the types and of the types nested in them, and what all of those reach.</summary>
    public static void Compile(IEnumerable<Type> types, IEnumerable<MethodBase> methods)
    {
        lock (Gate)
        {
            var pending = new Stack<MethodBase>();
            foreach (var type in types) Take(type, pending);
            foreach (var method in methods) Reach(method, pending);
            while (pending.TryPop(out var method))
                foreach (var (callee, made) in Callees(method))
                {
                    Reach(callee, pending);
                    if (made is null) continue;
                    // What it makes is called later through its interfaces or its base class: an iterator's MoveNext, a
                    // list's enumerator, a template's animation events.
                    if (IsOurs(made.Assembly)) Take(made, pending);
                    else if (made.IsConstructedGenericType)
                        for (var kind = made; kind is not null; kind = kind.BaseType)
                            foreach (var other in kind.GetMethods(Declared).Where(other => other.IsVirtual)) Reach(other, pending);
                }
        }
    }

    // With the routines and lambdas that the compiler puts in nested types.
    private static void Take(Type type, Stack<MethodBase> pending)
    {
        if (type.ContainsGenericParameters || !Taken.Add(type)) return;
        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))) Reach(method, pending);
        foreach (var nested in type.GetNestedTypes(Declared)) Take(nested, pending);
    }

    private static void Reach(MethodBase method, Stack<MethodBase> pending)
    {
        if (method.IsAbstract || method.ContainsGenericParameters) return;
        if (!Reached.Add((method.MethodHandle.Value, method.DeclaringType?.TypeHandle.Value ?? 0))) return;
        bool isOurs = IsOurs(method.Module.Assembly), isInstance = IsGenericInstance(method);
        // The library came compiled, with one shared body for each of its generics over classes alone.
        if (!isOurs && !(isInstance && Instantiation(method).Any(type => type.IsValueType))) return;
        if (method.GetMethodBody() is null) return;
        try
        {
            // Until a method has an entry point of its own, preparing it does nothing; interface methods have none so early.
            method.MethodHandle.GetFunctionPointer();
            if (isInstance) RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. Instantiation(method).Select(type => type.TypeHandle)]);
            else RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (ArgumentException)
        {
            // A generic constraint that the runtime checks only here; such a method is compiled when it is called.
            return;
        }

        if (!isInstance || Shapes.Add(Shape(method))) pending.Push(method);
        // Its class's static constructor runs before it, on the same call.
        if (method.DeclaringType?.TypeInitializer is { } initializer) Reach(initializer, pending);
    }

    /// <summary>The methods that a body calls, points a delegate at or constructs with, and for the last, what it constructs.</summary>
    private static IEnumerable<(MethodBase Callee, Type? Made)> Callees(MethodBase method)
    {
        var body = method.GetMethodBody()?.GetILAsByteArray();
        if (body is null) yield break;
        var typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (int at = 0; at < body.Length;)
        {
            var code = body[at] == 0xfe ? TwoByte[body[++at]] : OneByte[body[at]];
            at++;
            if (code.OperandType == OperandType.InlineMethod)
            {
                MethodBase? callee = null;
                try
                {
                    callee = method.Module.ResolveMethod(BinaryPrimitives.ReadInt32LittleEndian(body.AsSpan(at)), typeArguments, methodArguments);
                }
                catch (Exception fault) when (fault is ArgumentException or TypeLoadException or BadImageFormatException or MissingMethodException)
                {
                    // A reference that does not resolve here would fail the same way when it is called.
                }
                if (callee is not null) yield return (callee, code == OpCodes.Newobj ? callee.DeclaringType : null);
            }
            at += OperandSize(code, body, at);
        }
    }

    private static int OperandSize(OpCode code, byte[] body, int at) => code.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BinaryPrimitives.ReadInt32LittleEndian(body.AsSpan(at)),
        _ => 4,
    };

    private static bool IsOurs(Assembly assembly) => assembly.GetName().Name?.StartsWith(nameof(Vantrel)) == true;

    private static bool IsGenericInstance(MethodBase method) =>
        method.IsGenericMethod || method.DeclaringType is { IsConstructedGenericType: true };

    // Instances that differ only in which classes they take share one compiled body, and need one walk.
    private static (Module, int, string) Shape(MethodBase method) =>
        (method.Module, method.MetadataToken, string.Join(',', Instantiation(method).Select(type => type.IsValueType ? type.TypeHandle.Value : 0)));

    // The class's type arguments, then the method's.
    private static IEnumerable<Type> Instantiation(MethodBase method) =>
        (method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : [])
        .Concat(method.IsGenericMethod ? method.GetGenericArguments() : []);
}
