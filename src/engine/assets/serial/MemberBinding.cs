using System.Linq.Expressions;
using System.Reflection;

namespace Lorvane.Engine.Assets;

/// <summary>One serialised field or property, with compiled accessors. A struct is handed to it boxed.</summary>
internal abstract class MemberBinding
{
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

    private sealed class Typed<T> : MemberBinding
    {
        private readonly Codec<T> codec = Codec.Of<T>();
        private readonly Func<object, T?> get;
        private readonly Action<object, T?>? set;

        public Typed(MemberInfo member, bool canSet)
        {
            Type declaring = member.DeclaringType!;
            ParameterExpression owner = Expression.Parameter(typeof(object));
            ParameterExpression value = Expression.Parameter(typeof(T));
            UnaryExpression instance =
                declaring.IsValueType ? Expression.Unbox(owner, declaring) : Expression.Convert(owner, declaring);
            MemberExpression access = Expression.MakeMemberAccess(instance, member);

            get = Expression.Lambda<Func<object, T?>>(access, owner).Compile();
            if (canSet)
                set = Expression.Lambda<Action<object, T?>>(Expression.Assign(access, value), owner, value).Compile();
        }

        public override void Read(object owner, ContentNode node, ReadScope scope)
        {
            // What content leaves out keeps its default. That default may be shared, so a copy of it is filled.
            if (set is null)
                codec.Read(node, get(owner), scope);
            else
                set(owner, codec.Read(node, codec.Copy(get(owner), default, CopyMap.None), scope));
        }

        public override void Copy(object source, object target, CopyMap map)
        {
            if (set is null)
                codec.Copy(get(source), get(target), map);
            else
                set(target, codec.Copy(get(source), default, map));
        }
    }
}
