using Lorvane.Engine.Scene;

namespace Lorvane.Shell.LuaHost;

/// <summary>Clears the message bus of all but its permanent events after every scene load.</summary>
internal sealed class MessengerHelper : Behaviour
{
    protected override void Created()
    {
        Scenes.KeepAcrossLoads(SceneObject);
        Scenes.SceneLoaded += OnSceneLoaded;
    }

    protected override void Destroyed() => Scenes.SceneLoaded -= OnSceneLoaded;

    private void OnSceneLoaded(LoadedScene scene, SceneLoadMode mode) => Messenger.Cleanup();
}
