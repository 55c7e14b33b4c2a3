using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;

namespace Lorvane.Shell.Presentation;

/// <summary>A provider that shows its texture in a raw image.</summary>
[LuaExport]
public sealed class R2TRawImage : R2TProvider
{
    /// <summary>The image that shows each texture that the provider makes.</summary>
    [Serialized] public RawImage? m_RawImage;
    /// <summary>Whether the texture takes the size of the image when it starts.</summary>
    [Serialized] public bool m_MatchRectTransform;

    /// <summary>Gives the next texture the size of the widget.</summary>
    public void MatchRectTransform()
    {
        if (m_RawImage.Exists())
            (m_StandardWidth, m_StandardHeight) = (m_RawImage.RectTransform.Size.X, m_RawImage.RectTransform.Size.Y);
    }

    protected override void Created()
    {
        base.Created();
        OnTextureCreated += texture => m_RawImage.IfAlive()?.Texture = texture;
        OnTextureDestroying += texture =>
        {
            if (m_RawImage.Exists() && m_RawImage.Texture == texture)
                m_RawImage.Texture = null;
        };
    }

    protected override void Started()
    {
        if (m_MatchRectTransform)
            MatchRectTransform();
        base.Started();
    }
}
