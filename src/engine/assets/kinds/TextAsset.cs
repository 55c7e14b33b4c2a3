using System.Text;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Assets;

/// <summary>A file as it is, to be read as text or as bytes.</summary>
public sealed class TextAsset(byte[] bytes) : EngineObject
{
    /// <summary>The file's bytes, as a Lua string.</summary>
    public byte[] Bytes => bytes;

    /// <summary>The bytes read as UTF-8, without a byte-order mark.</summary>
    public string Text => field ??= Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
}
