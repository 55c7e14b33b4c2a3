namespace Lorvane.Engine;

/// <summary>
/// Marks a field or property, of any visibility, that content sets by name and that copies take over.
/// It is written before the component is created, so a setter must not rely on <c>Created</c> having run.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SerializedAttribute : Attribute;
