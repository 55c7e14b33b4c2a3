using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Lua;
using Lorvane.Shell.Core;
using Lorvane.Shell.Presentation;
using Lorvane.Shell.Resources;

namespace Lorvane.Shell.Launcher;

/// <summary>The older loading page, with one character in the scene, for templates that still carry it.</summary>
[LuaExport]
public sealed class InitLoading : CharacterStage
{
    /// <summary>The name of the character's template.</summary>
    [Serialized]
    public string currentObj = "";

    /// <summary>The layer "Loading".</summary>
    private const int LoadingLayer = 8;

    protected override void Enabled()
    {
        base.Enabled();
        if (ResourcesManager.Instance.IsAllLoadedAssets(BundleOf(currentObj)))
            Request(currentObj, Place);
    }

    private static void Place(SceneObject character)
    {
        character.Transform.LocalPosition = Vector3.Zero;
        character.Transform.LocalScale = new Vector3(100);
        character.SetLayer(LoadingLayer, setChildren: true);
        character.GetComponent<SpinePlayableDirectorCallback>()?.IsEnabled = false;
        character.GetComponent<GyroscopeFake3D>()?.IsEnabled = false;
    }
}
