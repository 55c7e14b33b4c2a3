using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Assets;

/// <summary>A reference to an object, component or asset is a text that <see cref="ReadScope"/> resolves.</summary>
internal sealed class ReferenceCodec<T> : Codec<T?>
    where T : class
{
    public override T? Read(ContentNode node, T? target, ReadScope scope) =>
        node.IsNull ? null : (T?)(object?)scope.Resolve(node, typeof(T));

    public override T? Copy(T? source, T? target, CopyMap map) =>
        source is EngineObject inner ? (T)(object)map[inner] : source;
}
