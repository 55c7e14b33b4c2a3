namespace Lorvane.Engine.Scene;

/// <summary>What loading a scene does to the scenes that are already there.</summary>
public enum SceneLoadMode
{
    /// <summary>They are unloaded, and the new scene becomes the active one.</summary>
    Replace,

    /// <summary>They stay, and so does the active scene.</summary>
    Additive,
}
