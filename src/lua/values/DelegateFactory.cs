/*
 * Turns a LuaFunction into a delegate of a requested type, with the function as its target. Create
 * takes a maker from a cache by type, and EmitMaker builds it on first use. A signature that fits
 * one of LuaFunction's own Call or Evaluate methods is bound straight to it; others get a body
 * from Emit, which enters a frame and leaves the pushing, calling and reading to EmitCall.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;

namespace Lorvane.Lua;

/// <summary>Makes a delegate of any type call a Lua function, without boxing.</summary>
/// <remarks>The code is emitted at run time because scripts can construct delegate types themselves.</remarks>
internal static class DelegateFactory
{
    /// <summary>
    /// Racing threads may both emit a maker for a type, but one is kept. A refused type throws and
    /// is not cached, so it is examined again each time.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Func<LuaFunction, Delegate>> Makers = new();

    /// <summary>
    /// Delegate and MulticastDelegate themselves fail this test, as they have no signature to call
    /// through.
    /// </summary>
    public static bool IsConcreteDelegate(Type type) => type.BaseType == typeof(MulticastDelegate);

    public static Delegate Create(Type type, LuaFunction function) => Makers.GetOrAdd(type, EmitMaker)(function);

    /// <summary>
    /// Scripts pass fresh functions all the time, so making the delegate must be cheap. Where one of the function's
    /// own calls fits the signature, the delegate is constructed around it directly; binding an emitted body is kept
    /// for the rest, as it costs far more.
    /// </summary>
    private static Func<LuaFunction, Delegate> EmitMaker(Type type)
    {
        if (type == typeof(LuaCall))
            return function => new LuaCall(function.ApplyAll);
        if (!IsConcreteDelegate(type) || type.GetMethod("Invoke") is not { } invoke || !Reflector.CanBind(invoke))
            throw new LuaException($"a function cannot become a {TypeNames.Of(type)}");
        if (FittingCall(invoke) is not { } call)
        {
            // The body is emitted once per type and captured, so each further function costs one
            // CreateDelegate.
            DynamicMethod body = Emit(type);
            return function => body.CreateDelegate(type, function);
        }

        var maker = new DynamicMethod(
            "Make" + type.Name, typeof(Delegate), [typeof(LuaFunction)], typeof(Frame).Module, true);
        ILGenerator il = maker.GetILGenerator();
        // Amounts to constructing the delegate from a target and a method pointer, the two
        // arguments that its constructor takes.
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Ldftn, call);
        il.Emit(OpCodes.Newobj, type.GetConstructor([typeof(object), typeof(nint)])!);
        il.Emit(OpCodes.Ret);
        return maker.CreateDelegate<Func<LuaFunction, Delegate>>();
    }

    /// <summary>The call of the function, <see cref="LuaFunction.Call()"/> or an evaluation, that fits.</summary>
    private static MethodInfo? FittingCall(MethodInfo invoke)
    {
        Type[] parameters = [.. invoke.GetParameters().Select(parameter => parameter.ParameterType)];
        // A by-ref type cannot be a generic argument, so such signatures need an emitted body.
        if (parameters.Any(parameter => parameter.IsByRef))
            return null;

        bool returns = invoke.ReturnType != typeof(void);
        // Func<int, string> gives [int, string], and so looks for an Evaluate with one parameter
        // and two generic arguments. Action gives an empty list and looks for a plain Call.
        Type[] generic = returns ? [.. parameters, invoke.ReturnType] : parameters;
        MethodInfo? call = typeof(LuaFunction).GetMethods().FirstOrDefault(method =>
            method.Name == (returns ? nameof(LuaFunction.Evaluate) : nameof(LuaFunction.Call))
            && method.GetParameters().Length == parameters.Length
            && method.GetGenericArguments().Length == generic.Length);
        // MakeGenericMethod throws on a method that is not generic, so the plain Call is returned
        // as it is.
        return call is null || generic.Length == 0 ? call : call.MakeGenericMethod(generic);
    }

    private static DynamicMethod Emit(Type type)
    {
        if (!IsConcreteDelegate(type) || type.GetMethod("Invoke") is not { } invoke || !Reflector.CanBind(invoke))
            throw new LuaException($"a function cannot become a {TypeNames.Of(type)}");

        ParameterInfo[] parameters = invoke.GetParameters();
        Type[] signature = [typeof(LuaFunction), .. parameters.Select(parameter => parameter.ParameterType)];
        var method = new DynamicMethod(type.Name, invoke.ReturnType, signature, typeof(Frame).Module, true);
        ILGenerator il = method.GetILGenerator();
        LocalBuilder frame = il.DeclareLocal(typeof(Frame));
        LocalBuilder? result = invoke.ReturnType == typeof(void) ? null : il.DeclareLocal(invoke.ReturnType);
        Label done = il.DefineLabel();

        // Out parameters are cleared before the liveness test, so that they hold defaults even
        // when the call is skipped.
        foreach (ParameterInfo parameter in parameters.Where(Reflector.IsOut))
        {
            LoadArgument(il, parameter);
            il.Emit(OpCodes.Initobj, Reflector.ValueType(parameter));
        }

        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Call, typeof(LuaReference).GetProperty(nameof(LuaReference.IsAlive))!.GetMethod!);
        // With a dead reference the jump passes over the frame, which was never entered and must
        // not be disposed. The result local is still zero, so the caller gets a default.
        il.Emit(OpCodes.Brfalse, done);
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Ldc_I4, parameters.Length);
        il.Emit(OpCodes.Call, Method<LuaReference>(nameof(LuaReference.Enter)));
        il.Emit(OpCodes.Stloc, frame);

        il.BeginExceptionBlock();
        EmitCall(il, frame, parameters, result);
        // The frame is disposed even when the Lua call or a conversion throws.
        il.BeginFinallyBlock();
        il.Emit(OpCodes.Ldloca, frame);
        il.Emit(OpCodes.Call, Method<Frame>(nameof(Frame.Dispose)));
        il.EndExceptionBlock();

        il.MarkLabel(done);
        if (result is not null)
            il.Emit(OpCodes.Ldloc, result);
        il.Emit(OpCodes.Ret);
        return method;
    }

    private static void EmitCall(ILGenerator il, LocalBuilder frame, ParameterInfo[] parameters, LocalBuilder? result)
    {
        ParameterInfo[] inputs = [.. parameters.Where(parameter => !Reflector.IsOut(parameter))];
        ParameterInfo[] outputs = [.. parameters.Where(Reflector.IsResult)];
        foreach (ParameterInfo input in inputs)
        {
            il.Emit(OpCodes.Ldloca, frame);
            LoadArgument(il, input);
            // For a by-ref parameter the argument is an address, while Push takes the value behind
            // it.
            if (input.ParameterType.IsByRef)
                il.Emit(OpCodes.Ldobj, Reflector.ValueType(input));
            il.Emit(OpCodes.Call, Method<Frame>(nameof(Frame.Push)).MakeGenericMethod(Reflector.ValueType(input)));
        }

        il.Emit(OpCodes.Ldloca, frame);
        il.Emit(OpCodes.Ldc_I4, inputs.Length);
        // For bool F(string s, out int n), one value is pushed and two results are asked for:
        // result 0 is returned and result 1 goes to n.
        il.Emit(OpCodes.Ldc_I4, outputs.Length + (result is null ? 0 : 1));
        il.Emit(OpCodes.Call, Method<Frame>(nameof(Frame.Call)));

        int position = 0;
        if (result is not null)
        {
            LoadResult(result.LocalType);
            il.Emit(OpCodes.Stloc, result);
        }

        foreach (ParameterInfo output in outputs)
        {
            // Stobj expects the address beneath the value, so the argument is loaded before the
            // result.
            LoadArgument(il, output);
            LoadResult(Reflector.ValueType(output));
            il.Emit(OpCodes.Stobj, Reflector.ValueType(output));
        }

        void LoadResult(Type type)
        {
            il.Emit(OpCodes.Ldloca, frame);
            // The position advances while emitting and is baked in as a constant, so LoadResult
            // must run in the order of Lua's results.
            il.Emit(OpCodes.Ldc_I4, position++);
            il.Emit(OpCodes.Call, Method<Frame>(nameof(Frame.Result)).MakeGenericMethod(type));
        }
    }

    /// <summary>
    /// Argument 0 is the LuaFunction, hence the shift by one. The cast matters: Ldarg takes a
    /// 16-bit operand, and an int would write two bytes too many.
    /// </summary>
    private static void LoadArgument(ILGenerator il, ParameterInfo parameter) =>
        il.Emit(OpCodes.Ldarg, (short)(parameter.Position + 1));

    /// <summary>
    /// GetMethod throws on an ambiguous name, so a method looked up here must have no overloads.
    /// </summary>
    private static MethodInfo Method<T>(string name) =>
        typeof(T).GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)!;
}
