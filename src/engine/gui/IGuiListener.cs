using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Gui;

/// <summary>A behaviour that shows a developer's panel through <see cref="DebugGui"/> while it is enabled.</summary>
public interface IGuiListener : IPassListener
{
    /// <summary>Called once in every frame, after the late update.</summary>
    void OnGui();
}
