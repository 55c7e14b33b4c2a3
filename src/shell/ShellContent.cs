using Lorvane.Engine.Assets;
using Lorvane.Engine.Graphics;

namespace Lorvane.Shell;

/// <summary>What the shell adds to the things that content can name.</summary>
public static class ShellContent
{
    /// <summary>Makes the shell's components and shaders known, before any content is loaded or packed.</summary>
    public static void Register()
    {
        ComponentTypes.Register(typeof(ShellContent).Assembly);
        ShaderLibrary.Register(typeof(ShellContent).Assembly);
    }
}
