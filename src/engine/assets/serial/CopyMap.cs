using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Assets;

/// <summary>Which object or component of a copied tree stands for which of its source.</summary>
internal sealed class CopyMap(int capacity)
{
    private readonly Dictionary<int, EngineObject> copies = new(capacity);

    /// <summary>For copies of values in which every reference stays as it is.</summary>
    public static CopyMap None { get; } = new(0);

    /// <summary>The copy of something inside the tree; anything else is shared with the source.</summary>
    public EngineObject this[EngineObject source] =>
        copies.TryGetValue(source.Id, out EngineObject? copy) ? copy : source;

    public void Add(EngineObject source, EngineObject copy) => copies.Add(source.Id, copy);
}
