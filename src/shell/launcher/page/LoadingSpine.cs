using Lorvane.Engine;
using Lorvane.Engine.Animation;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.Launcher;

/// <summary>A loading-page character that idles on one timeline and acts on others, each on its own object.</summary>
[LuaExport]
public sealed class LoadingSpine : Behaviour
{
    /// <summary>The idle pose, shown while no action plays.</summary>
    [Serialized]
    public TimelinePlayer? stand;

    /// <summary>The actions that <see cref="PlayRandom"/> picks from; each is hidden again when it stops.</summary>
    [Serialized]
    public TimelinePlayer[] directors = [];

    private bool isPlaying;

    /// <summary>Plays one of the actions, unless one is playing.</summary>
    public void PlayRandom()
    {
        if (isPlaying || directors is [])
            return;

        isPlaying = true;
        TimelinePlayer action = directors[Random.Shared.Next(directors.Length)];
        action.SceneObject.SetActive(true);
        stand?.SceneObject.SetActive(false);
        action.Play();
    }

    protected override void Enabled()
    {
        foreach (TimelinePlayer action in directors)
        {
            action.SceneObject.SetActive(false);
            action.Stopped.AddListener(ActionStopped);
        }

        Idle();
    }

    protected override void Disabled()
    {
        foreach (TimelinePlayer action in directors)
            action.Stopped.RemoveListener(ActionStopped);
    }

    private void ActionStopped(TimelinePlayer action)
    {
        action.SceneObject.SetActive(false);
        Idle();
    }

    private void Idle()
    {
        isPlaying = false;
        stand?.SceneObject.SetActive(true);
        stand?.Play();
    }
}
