using Lorvane.Engine;
using Lorvane.Engine.Device;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;
using Lorvane.Shell.LuaHost;
using Lorvane.Shell.UI;

namespace Lorvane.Shell.Launcher;

/// <summary>The loading page: a progress bar, two lines of text, three dialogs and characters to swipe.</summary>
[LuaExport]
public sealed class InitLoadingNew : CharacterStage, IDragHandler
{
    /// <summary>The bar that shows how far start-up is.</summary>
    [Serialized] public Slider? loadingProgress;
    /// <summary>The line that says what start-up is doing.</summary>
    [Serialized] public Label? desc;
    /// <summary>The line that shows the versions.</summary>
    [Serialized] public Label? versionText;
    /// <summary>The dialog that asks whether to download.</summary>
    [Serialized] public UIDownLoadTip? tip;
    /// <summary>The dialog that says a new package must be installed.</summary>
    [Serialized] public UIForceUpdateTip? updatetip;
    /// <summary>The dialog that reports a network problem.</summary>
    [Serialized] public UINetTip? nettip;
    /// <summary>The button that shows the character before.</summary>
    [Serialized] public Button? btnPre;
    /// <summary>The button that shows the next character.</summary>
    [Serialized] public Button? btnNext;

    /// <summary>The names of the characters' templates.</summary>
    [Serialized]
    public List<string> list = [];

    /// <summary>Takes the place of <see cref="list"/> once the build is known not to be under audit.</summary>
    [Serialized]
    public List<string> list_2 = [];

    /// <summary>The least length of a swipe, as a share of the screen's width.</summary>
    [Serialized]
    public float percentThreshold = 0.2f;

    /// <summary>The most seconds between a swipe's last move and its release.</summary>
    [Serialized]
    public float maxTime = 0.5f;

    /// <summary>The kinds of client on which a swipe does not change the character.</summary>
    [Serialized]
    public List<UIClientType> DisableChangeSpineClientTypes = [];

    private readonly Dictionary<string, SceneObject> loadDic = [];
    private SceneObject? shown;
    private LoadingSpine? spine;
    private int currentIndex;
    private float time;
    private bool isDrag;
    private bool isLoaded;
    private bool _isDisableChangeSpine;

    /// <summary>
    /// Shows the character at a place in <see cref="list"/>, loading it the first time; a place outside the list does
    /// nothing.
    /// </summary>
    public void Load(int index)
    {
        if ((uint)index >= list.Count)
            return;

        currentIndex = index;
        string name = list[index];
        if (loadDic.TryGetValue(name, out SceneObject? known))
            Show(known);
        else
            Request(name, character => Show(loadDic[name] = character));
    }

    /// <summary>Shows the character before, going round to the last from the first.</summary>
    public void LoadPre() => Load(currentIndex > 0 ? currentIndex - 1 : list.Count - 1);

    /// <summary>Shows the next character, going round to the first from the last.</summary>
    public void LoadNext() => Load(currentIndex + 1 < list.Count ? currentIndex + 1 : 0);

    /// <summary>Plays one of the shown character's actions, chosen at random, unless one is playing.</summary>
    public void PlayRandom() => spine.IfAlive()?.PlayRandom();

    /// <summary>
    /// Outside an audit, takes <see cref="list_2"/> in place of <see cref="list"/> and shows its first character.
    /// </summary>
    public void RefreshByAuditState()
    {
        if (RuntimeSettings.isAudit || list_2 is [])
            return;
        list = list_2;
        Load(0);
    }

    public void OnDrag(PointerEvent data)
    {
        if (!_isDisableChangeSpine)
            (time, isDrag) = (0, true);
    }

    public void OnEndDrag(PointerEvent data)
    {
        isDrag = false;
        float leftward = (data.PressPosition.X - data.Position.X) / Screen.Width;
        if (_isDisableChangeSpine || !isLoaded || time > maxTime || float.Abs(leftward) < percentThreshold)
            return;

        if (leftward > 0)
            LoadNext();
        else
            LoadPre();
    }

    protected override void Created()
    {
        btnPre?.OnClick.AddListener(LoadPre);
        btnNext?.OnClick.AddListener(LoadNext);
        WWiseInit.Instance.Init();
    }

    protected override void Enabled()
    {
        base.Enabled();
        isLoaded = false;
        Load(0);

        _isDisableChangeSpine = DisableChangeSpineClientTypes.Contains((UIClientType)XLuaManager.GetClientType());
        if (_isDisableChangeSpine)
        {
            btnPre?.SceneObject.SetActive(false);
            btnNext?.SceneObject.SetActive(false);
        }
    }

    protected override void Update()
    {
        if (isDrag)
            time += Time.Delta;
    }

    private void Show(SceneObject character)
    {
        shown.IfAlive()?.SetActive(false);
        (shown, spine, isLoaded) = (character, character.GetComponent<LoadingSpine>(), true);
        character.SetActive(true);
        logo?.SetActive(true);
    }
}
