using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Lorvane.Engine.Assets;

/// <summary>One serialised field or property. A struct is handed to it boxed.</summary>
internal abstract class MemberBinding
{
    /// <summary>
    /// Compiling a pair of accessors costs about what a few thousand reflected calls cost, and while a game starts most
    /// members are used far fewer times. Those in steady use get compiled accessors after this many uses.
    /// </summary>
    private const int UsesBeforeCompiling = 1024;

    private int uses;

    public static MemberBinding For(MemberInfo member)
    {
        (Type type, bool canSet) = member is FieldInfo field
            ? (field.FieldType, !field.IsInitOnly)
            : (((PropertyInfo)member).PropertyType, ((PropertyInfo)member).CanWrite);

        string name = $"{member.DeclaringType!.Name}.{member.Name}";
        Codec codec = Codec.Find(type)
            ?? throw new NotSupportedException($"{name} has a type that content cannot describe.");
        if (!canSet && !codec.CanFill)
            throw new NotSupportedException($"{name} is serialised, so it needs a setter.");
        return (MemberBinding)Activator.CreateInstance(typeof(Typed<>).MakeGenericType(type), member, canSet)!;
    }

    public abstract void Read(object owner, ContentNode node, ReadScope scope);

    public abstract void Copy(object source, object target, CopyMap map);

    private protected abstract void Compile();

    /// <summary>Counts a use, and compiles the accessors when the binding turns out to be in steady use.</summary>
    private protected void CountUse()
    {
        if (uses < UsesBeforeCompiling && Interlocked.Increment(ref uses) == UsesBeforeCompiling)
            Compile();
    }

    // A property that throws must be blamed as a compiled accessor would blame it, not wrapped by reflection.
    private static object? GetValue(MemberInfo member, object owner)
    {
        try
        {
            return member is FieldInfo field ? field.GetValue(owner) : ((PropertyInfo)member).GetValue(owner);
        }
        catch (TargetInvocationException error) when (error.InnerException is { } inner)
        {
            ExceptionDispatchInfo.Throw(inner);
            throw;
        }
    }

    private static void SetValue(MemberInfo member, object owner, object? value)
    {
        try
        {
            if (member is FieldInfo field)
                field.SetValue(owner, value);
            else
                ((PropertyInfo)member).SetValue(owner, value);
        }
        catch (TargetInvocationException error) when (error.InnerException is { } inner)
        {
            ExceptionDispatchInfo.Throw(inner);
            throw;
        }
    }

    private static MemberExpression Access(MemberInfo member, ParameterExpression owner)
    {
        Type declaring = member.DeclaringType!;
        UnaryExpression instance =
            declaring.IsValueType ? Expression.Unbox(owner, declaring) : Expression.Convert(owner, declaring);
        return Expression.MakeMemberAccess(instance, member);
    }

    private sealed class Typed<T> : MemberBinding
    {
        private readonly Codec<T> codec = Codec.Of<T>();
        private readonly MemberInfo member;
        private readonly bool canSet;

        // Written once more when compiled; a thread that still calls the reflected pair gets the same result.
        private Func<object, T?> get;
        private Action<object, T?>? set;

        public Typed(MemberInfo member, bool canSet)
        {
            (this.member, this.canSet) = (member, canSet);
            get = owner => (T?)GetValue(member, owner);
            if (canSet)
                set = (owner, value) => SetValue(member, owner, value);
        }

        public override void Read(object owner, ContentNode node, ReadScope scope)
        {
            CountUse();

            // What content leaves out keeps its default. That default may be shared, so a copy of it is filled.
            if (set is null)
                codec.Read(node, get(owner), scope);
            else
                set(owner, codec.Read(node, codec.Copy(get(owner), default, CopyMap.None), scope));
        }

        public override void Copy(object source, object target, CopyMap map)
        {
            CountUse();
            if (set is null)
                codec.Copy(get(source), get(target), map);
            else
                set(target, codec.Copy(get(source), default, map));
        }

        private protected override void Compile()
        {
            ParameterExpression owner = Expression.Parameter(typeof(object));
            ParameterExpression value = Expression.Parameter(typeof(T));
            MemberExpression access = Access(member, owner);
            Action<object, T?>? compiledSet = canSet
                ? Expression.Lambda<Action<object, T?>>(Expression.Assign(access, value), owner, value).Compile()
                : null;
            (get, set) = (Expression.Lambda<Func<object, T?>>(access, owner).Compile(), compiledSet);
        }
    }
}
