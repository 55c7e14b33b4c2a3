using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Shell.Resources;
using MyAssetBundles;

namespace Lorvane.Shell.Launcher;

/// <summary>What the loading pages share: a place for characters whose bundles it releases when disabled.</summary>
public abstract class CharacterStage : Behaviour
{
    /// <summary>The parent of the characters.</summary>
    [Serialized]
    public Transform? root;

    /// <summary>Shown once a character is.</summary>
    [Serialized]
    public SceneObject? logo;

    /// <summary>The bundles that were asked for and not yet released.</summary>
    private readonly List<string> loadingList = [];

    private protected static string BundleOf(string character) => $"prefab/{character.ToLowerInvariant()}.asset";

    protected override void Enabled() => logo?.SetActive(false);

    protected override void Disabled()
    {
        loadingList.ForEach(AssetBundleManager.UnloadAssetBundle);
        loadingList.Clear();
    }

    /// <summary>Loads a character and hands over its copy, unless it is on its way or the page has gone.</summary>
    private protected void Request(string character, Action<SceneObject> arrived)
    {
        string bundle = BundleOf(character);
        if (loadingList.Contains(bundle))
            return;

        loadingList.Add(bundle);
        ResourcesManager.Instance.GetGameObjectFromBundle(bundle, character, (_, template, _) =>
        {
            if (template is null || !IsActiveAndEnabled)
                return;
            arrived(template.Instantiate(root));
            GameLaunch.instance?.bg.IfAlive()?.SetActive(false);
            logo?.SetActive(true);
        });
    }
}
