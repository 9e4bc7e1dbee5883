using System.Reflection;
using System.Reflection.Emit;
using System.Runtime;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Ringside.Content.Scenes;

/// <summary>
/// Compiles methods before their first call, so that the call does not wait for it. Besides the methods it is given, it
/// finds the generic code that they call with its type arguments filled in (<c>List&lt;Contact&gt;.Add</c>, say, or the
/// game's own generic types), which is compiled for each instantiation over a value type, and for each generic type of
/// the game's, apart: by reading the methods' instructions, and then those of what they call, a few calls deep.
/// </summary>
public static class Precompiler
{
    private const int Depth = 4;

    private static readonly OpCode[] OneByte = new OpCode[0x100];
    private static readonly OpCode[] TwoByte = new OpCode[0x100];

    static Precompiler()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            var value = (ushort)code.Value;
            if (value < 0x100)
                OneByte[value] = code;
            else if ((value & 0xFF00) == 0xFE00)
                TwoByte[value & 0xFF] = code;
        }
    }

    /// <summary>
    /// Compiles the method unless it is compiled already; what cannot be compiled ahead is left to its first call.
    /// Tells whether it compiled anything.
    /// </summary>
    public static bool Prepare(MethodBase method)
    {
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        try
        {
            // A method that is called through a table of virtual methods has no entry point of its own until its
            // address is asked for, and until then compiling it ahead silently does nothing.
            var handle = method.MethodHandle;
            handle.GetFunctionPointer();
            if (method.DeclaringType is { IsConstructedGenericType: true } || method.IsGenericMethod)
                RuntimeHelpers.PrepareMethod(handle, Arguments(method));
            else
                RuntimeHelpers.PrepareMethod(handle);
        }
        catch (Exception exception)
            when (exception is InvalidOperationException or NotSupportedException || IsUnresolved(exception)) { }
        return JitInfo.GetCompiledMethodCount(currentThread: true) > before;
    }

    /// <summary>
    /// Compiles the runtime's vector sine and cosine, which the rotations and the animation reach by ways that reading
    /// the game's code does not find: generic code of the runtime's, instantiated for each width of vector.
    /// </summary>
    public static void PrepareTurns()
    {
        var maths = typeof(Vector128).Assembly.GetType("System.Runtime.Intrinsics.VectorMath");
        var sinCos = maths
            ?.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            .FirstOrDefault(method => method.Name == "SinCosSingle" && method.GetGenericArguments().Length == 4);
        if (sinCos is null)
            return;
        Type[][] widths =
        [
            [typeof(Vector128<float>), typeof(Vector128<int>), typeof(Vector256<double>), typeof(Vector256<long>)],
            [typeof(Vector128<float>), typeof(Vector128<int>), typeof(Vector128<double>), typeof(Vector128<long>)],
        ];
        foreach (var width in widths)
        {
            try
            {
                var instantiated = sinCos.MakeGenericMethod(width);
                Prepare(instantiated);
                PrepareCalledBy(instantiated, []);
            }
            catch (ArgumentException) { }
        }
    }

    /// <summary>
    /// Compiles the instantiations that the method calls whose code is not shared with code compiled for the game
    /// already: those over a value type, and those of a generic type of <paramref name="code"/>. Then those that they
    /// call in turn, a few calls deep, but only below what it compiled itself: what was compiled before has had its own
    /// callees compiled too, or met them at its first call. So it keeps no list of what it has seen, which for the whole
    /// game would be large enough to cost a full collection.
    /// </summary>
    public static void PrepareCalledBy(MethodBase method, IReadOnlyList<Assembly> code) =>
        PrepareCalledBy(method, code, Depth);

    private static void PrepareCalledBy(MethodBase method, IReadOnlyList<Assembly> code, int depth)
    {
        foreach (var called in Calls(method))
        {
            if (!IsInstantiation(called, code) || !Prepare(called))
                continue;
            // A generic type's static constructor is compiled for each instantiation too, at its first use.
            if (InitializerOf(called.DeclaringType!) is { } initializer)
                Prepare(initializer);
            if (depth > 1)
                PrepareCalledBy(called, code, depth - 1);
        }
    }

    // The type arguments of the method's type, then its own, as the runtime takes them.
    private static RuntimeTypeHandle[] Arguments(MethodBase method) =>
        [
            .. (method.DeclaringType?.GenericTypeArguments ?? []).Select(type => type.TypeHandle),
            .. (method.IsGenericMethod ? method.GetGenericArguments() : []).Select(type => type.TypeHandle),
        ];

    private static bool IsInstantiation(MethodBase method, IReadOnlyList<Assembly> code)
    {
        if (method.IsAbstract || method.ContainsGenericParameters || method.DeclaringType is not { } type)
            return false;
        if (type.ContainsGenericParameters || !(type.IsConstructedGenericType || method.IsGenericMethod))
            return false;
        if (
            (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) != 0
        )
            return false;
        Type[] arguments =
        [
            .. type.GenericTypeArguments,
            .. method.IsGenericMethod ? method.GetGenericArguments() : [],
        ];
        return arguments.Any(argument => argument.IsValueType) || code.Contains(type.Assembly);
    }

    private static IEnumerable<MethodBase> Calls(MethodBase method)
    {
        byte[]? instructions;
        try
        {
            instructions = method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception exception) when (exception is InvalidOperationException or NotSupportedException)
        {
            yield break;
        }
        if (instructions is null)
            yield break;

        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < instructions.Length; )
        {
            var opCode =
                instructions[at] == 0xFE && at + 1 < instructions.Length
                    ? TwoByte[instructions[++at]]
                    : OneByte[instructions[at]];
            at++;
            if (opCode.OperandType == OperandType.InlineMethod && at + 4 <= instructions.Length)
            {
                var token = BitConverter.ToInt32(instructions, at);
                if (Resolve(method.Module, token, typeArguments, methodArguments) is { } called)
                    yield return called;
            }
            at += OperandSize(opCode.OperandType, instructions, at);
        }
    }

    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception exception) when (IsUnresolved(exception))
        {
            return null;
        }
    }

    private static ConstructorInfo? InitializerOf(Type type)
    {
        try
        {
            return type.TypeInitializer;
        }
        catch (Exception exception) when (IsUnresolved(exception))
        {
            return null;
        }
    }

    // What names code that this process cannot load, or names it wrongly: it is left to its first call, if any.
    private static bool IsUnresolved(Exception exception) =>
        exception
            is ArgumentException
                or BadImageFormatException
                or TypeLoadException
                or MissingMemberException
                or IOException;

    private static int OperandSize(OperandType type, byte[] instructions, int at) =>
        type switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            OperandType.InlineSwitch when at + 4 <= instructions.Length => 4
                + 4 * BitConverter.ToInt32(instructions, at),
            _ => 4,
        };
}
