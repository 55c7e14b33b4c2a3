namespace Lorvane.Engine.Graphics;

/// <summary>A render setting of a pass: a constant, or the float property that holds it.</summary>
internal readonly record struct StateValue(int Constant, int PropertyId = 0)
{
    public int Resolve(in DrawValues values) =>
        PropertyId != 0 && values.Find(PropertyId) is { } value ? (int)value.Vector.X : Constant;
}
