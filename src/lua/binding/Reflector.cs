/*
 * Fills a LuaMembers by reflection instead of generated code. TryDescribe picks how much of a type
 * to show, and AddMembers turns the chosen public instance members into methods and fields. Their
 * callbacks fetch the object with Self, convert arguments with Read and run the member, methods
 * and property accessors through Call. TypeBinding runs TryDescribe for types that are not
 * exported, and calls AddMethod directly for the Invoke of a delegate.
 */
using System.Collections;
using System.Reflection;

namespace Lorvane.Lua;

/// <summary>The slower path, for types that no generator can know of: arrays, collections and generic types.</summary>
/// <remarks>Any other unexported type stays opaque, so that a script cannot wander off into the rest of .NET.</remarks>
internal sealed class Reflector(LuaCatalog catalog, LuaMembers members)
{
    /// <summary>
    /// DeclaredOnly keeps inherited members out, so TryDescribe has to visit each base or interface
    /// whose members it wants.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private static readonly HashSet<Type> SafeTypes =
    [
        typeof(List<>), typeof(Dictionary<,>), typeof(HashSet<>), typeof(Queue<>), typeof(Stack<>),
        typeof(KeyValuePair<,>), typeof(ValueTuple<,>), typeof(ValueTuple<,,>), typeof(ValueTuple<,,,>),
        typeof(Hashtable), typeof(ArrayList),
    ];

    private static readonly HashSet<Type> SafeInterfaces =
        [typeof(IReadOnlyCollection<>), typeof(IReadOnlyList<>), typeof(IReadOnlyDictionary<,>)];

    /// <summary>
    /// An attribute can set IsOut on a by-value parameter too, so the by-ref test is what singles
    /// out a C# out parameter.
    /// </summary>
    public static bool IsOut(ParameterInfo parameter) => parameter.ParameterType.IsByRef && parameter.IsOut;

    /// <summary>Whether the parameter's value comes back as a further result.</summary>
    public static bool IsResult(ParameterInfo parameter) => parameter.ParameterType.IsByRef && !parameter.IsIn;

    public static Type ValueType(ParameterInfo parameter) =>
        parameter.ParameterType.IsByRef ? parameter.ParameterType.GetElementType()! : parameter.ParameterType;

    /// <summary>
    /// Parameters lose their by-ref before the test but the return type does not, so a "ref int"
    /// parameter passes while a "ref int" return is refused. Methods with open type parameters are
    /// refused because they cannot be invoked.
    /// </summary>
    public static bool CanBind(MethodBase method) =>
        !method.ContainsGenericParameters
        && method.GetParameters().Select(ValueType).All(CanCross)
        && (method is not MethodInfo { ReturnType: var result } || CanCross(result));

    /// <summary>
    /// True means that the type's own members were described, and TypeBinding then names the
    /// binding after the type. Members taken only from interfaces still give false.
    /// </summary>
    public bool TryDescribe(Type type)
    {
        if (type.IsSZArray)
        {
            typeof(BuiltInTypes).GetMethod(nameof(BuiltInTypes.DescribeArray))!
                .MakeGenericMethod(type.GetElementType()!).Invoke(null, [members]);
            return true;
        }

        // This must precede the next test, which a generic delegate of an own assembly would pass.
        // TypeBinding adds Invoke itself, so describing it here would add that overload twice.
        if (DelegateFactory.IsConcreteDelegate(type))
            return false;
        if (SafeTypes.Contains(Definition(type)) || (type.IsGenericType && type.IsVisible && catalog.IsOwn(type)))
        {
            AddMembers(type);
            // Bases that are exported or generic have bindings of their own.
            for (Type? owner = type.BaseType; owner is { IsGenericType: false }; owner = owner.BaseType)
            {
                if (!catalog.IsOwn(owner) || catalog.IsExported(owner))
                    break;
                AddMembers(owner);
            }

            return true;
        }

        // GetInterfaces also lists inherited interfaces, so a type that implements
        // IReadOnlyList<int> gets get_Item from that one and Count from IReadOnlyCollection<int>.
        foreach (Type face in type.GetInterfaces().Where(face => SafeInterfaces.Contains(Definition(face))))
            AddMembers(face);
        return false;
    }

    /// <summary>
    /// Out parameters are dropped from the inputs, and ref and out parameters follow the return
    /// value as results. Dictionary's TryGetValue(key, out value) thus takes one argument and
    /// returns two values: the bool, then the value.
    /// </summary>
    public void AddMethod(MethodInfo method)
    {
        if (!CanBind(method))
            return;
        ParameterInfo[] all = method.GetParameters();
        LuaParameter[] inputs = [.. all.Where(parameter => !IsOut(parameter)).Select(Describe)];
        ParameterInfo[] outputs = [.. all.Where(IsResult)];
        Type[] results = [.. outputs.Select(ValueType).Prepend(method.ReturnType).Where(type => type != typeof(void))];
        object?[] defaults = [.. all.Select(parameter => parameter.HasDefaultValue ? parameter.DefaultValue : null)];
        members.Method(method.Name, inputs, results, stack =>
        {
            object self = Self(stack, method);
            object?[] arguments = new object?[all.Length];
            // The counter i walks all parameters while input counts only those the script
            // supplies, from slot 2 on. For TryGetValue, i = 0 reads slot 2 and i = 1 is skipped,
            // leaving null for the call to fill. The slot is computed before input++ runs, so slot
            // and description belong to the same input.
            for (int i = 0, input = 0; i < all.Length; i++)
            {
                if (!IsOut(all[i]))
                    arguments[i] = Read(stack, 2 + input, inputs[input++], defaults[i]);
            }

            object? result = Call(method, self, arguments);
            if (method.ReturnType != typeof(void))
                stack.Push(result);
            // Invoke writes ref and out values back into the arguments array, so they can be read
            // only after the call. Their order must match that of results.
            foreach (ParameterInfo output in outputs)
                stack.Push(arguments[output.Position]);
            return results.Length;
        });
    }

    private static bool CanCross(Type type) =>
        !(type.IsByRef || type.IsByRefLike || type.IsPointer || type.IsFunctionPointer);

    private static Type Definition(Type type) => type.IsGenericType ? type.GetGenericTypeDefinition() : type;

    /// <summary>
    /// A params array is described by its element type, so that each remaining argument is
    /// converted singly.
    /// </summary>
    private static LuaParameter Describe(ParameterInfo parameter) => parameter.IsDefined(typeof(ParamArrayAttribute))
        ? new(parameter.Name!, parameter.ParameterType.GetElementType()!, LuaArity.Rest)
        : Describe(parameter.Name ?? "value", ValueType(parameter), parameter.HasDefaultValue);

    // A nil listener would only fail later, far from the script that passed it.
    private static LuaParameter Describe(string name, Type type, bool hasDefault = false)
    {
        // By this rule int and delegates need a value, while int? and string may be nil. A
        // declared default makes any of them optional.
        bool takesNil = type.IsValueType
            ? Nullable.GetUnderlyingType(type) is not null
            : !type.IsAssignableTo(typeof(Delegate));
        return new(name, type, hasDefault || takesNil ? LuaArity.Optional : LuaArity.One);
    }

    private static object? Read(LuaStack stack, int index, LuaParameter parameter, object? fallback = null) =>
        parameter.Arity switch
        {
            LuaArity.Rest => Converter.For(parameter.Type).ReadRest(stack, index),
            LuaArity.Optional when stack.IsNil(index) => fallback,
            _ => Converter.For(parameter.Type).ReadBoxed(stack, index),
        };

    /// <summary>
    /// The type is checked before IsAlive, so IsAlive only gets an object that has the member. A
    /// missing or wrong object gives a mismatch error that names the declaring type.
    /// </summary>
    private static object Self(LuaStack stack, MemberInfo member)
    {
        if (Userdata.Box(stack, 1) is not { } self || !member.DeclaringType!.IsInstanceOfType(self))
            throw stack.Mismatch(1, TypeNames.Of(member.DeclaringType!));
        return stack.State.Catalog.IsAlive(self) ? self : throw LuaStack.Removed();
    }

    /// <summary>
    /// DoNotWrapExceptions lets an exception from the method through as it is, not inside a
    /// TargetInvocationException.
    /// </summary>
    private static object? Call(MethodInfo method, object self, params object?[] arguments) =>
        method.Invoke(self, BindingFlags.DoNotWrapExceptions, null, arguments, null);

    private void AddMembers(Type type)
    {
        foreach (MemberInfo member in type.GetMembers(Declared).Where(member => !catalog.IsHidden(member)))
        {
            switch (member)
            {
                // Property accessors, operators and event accessors have special names and are
                // skipped here. Properties and indexers come in through the cases below.
                case MethodInfo { IsSpecialName: false } method:
                    AddMethod(method);
                    break;
                case PropertyInfo indexer when indexer.GetIndexParameters().Length > 0:
                    // Accessors keep their .NET names, so an ordinary indexer arrives as get_Item
                    // and set_Item, the names in LuaMembers.
                    Array.ForEach(indexer.GetAccessors(), AddMethod);
                    break;
                case PropertyInfo property when CanCross(property.PropertyType):
                    // GetGetMethod and GetSetMethod return only public accessors, so a property
                    // with a private setter becomes read-only.
                    AddField(
                        property,
                        property.PropertyType,
                        property.GetGetMethod() is { } get ? self => Call(get, self) : null,
                        property.GetSetMethod() is { } set ? (self, value) => Call(set, self, value) : null);
                    break;
                case FieldInfo field when CanCross(field.FieldType):
                    AddField(field, field.FieldType, field.GetValue, field.IsInitOnly ? null : field.SetValue);
                    break;
            }
        }
    }

    private void AddField(MemberInfo member, Type type, Func<object, object?>? get, Action<object, object?>? set)
    {
        LuaParameter value = Describe("value", type);
        // A struct is reached through a copy here, so a write would be lost.
        bool canWrite = set is not null && !member.DeclaringType!.IsValueType;
        members.Field(member.Name, type, get is null ? null : Get, canWrite ? Set : null);

        int Get(LuaStack stack) => stack.Return(get(Self(stack, member)));

        int Set(LuaStack stack)
        {
            set!(Self(stack, member), Read(stack, 3, value));
            return 0;
        }
    }
}
