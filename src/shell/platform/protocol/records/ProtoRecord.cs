using ProtoBuf;

namespace Lorvane.Shell.Platform;

/// <summary>A protocol record, which keeps the fields that it does not know and writes them out again.</summary>
public abstract class ProtoRecord : IExtensible
{
    private IExtension? unknownFields;

    public IExtension? GetExtensionObject(bool createIfMissing) =>
        Extensible.GetExtensionObject(ref unknownFields, createIfMissing);
}
