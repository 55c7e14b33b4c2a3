namespace Lorvane.Engine.Scene;

/// <summary>Names a component that is added first, when the object lacks it, whenever this one is added.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class RequiresAttribute(Type type) : Attribute
{
    public Type Type { get; } = type;
}
