using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Assets;

/// <summary>The bytes of a video file. The engine delivers them, but plays nothing.</summary>
public sealed class VideoClip(byte[] bytes) : EngineObject
{
    /// <summary>The file's bytes, as a Lua string.</summary>
    public byte[] Bytes => bytes;
}
