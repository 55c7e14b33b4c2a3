using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;
using Ostrel.Common.UI;

namespace Lorvane.Shell.UI;

/// <summary>Shows the translation of a key in the label or the art text of its object.</summary>
[LuaExport]
public sealed class UILocalize : Behaviour
{
    /// <summary>Gives the text for a key. The scripts install it; the shell holds no game texts.</summary>
    public static Func<string, string?>? OnGetLocalizeText;

    /// <summary>The scripts invoke this when the language has changed.</summary>
    public static readonly Signal OnReLocalize = new();

    /// <summary>The key of the text to show.</summary>
    [Serialized]
    public string? LocalizeKey;

    /// <summary>The object's plain label, found when the component starts.</summary>
    public Text? UGUI_Text;
    /// <summary>The object's rich label, found when the component starts.</summary>
    public RichLabel? TMP_Text;

    private OstrelArtText? mArtText;
    private bool _isUGUI_Text;
    private bool _isTMP_Text;

    static UILocalize() => ProcessState.OnReset(() =>
    {
        OnGetLocalizeText = null;
        OnReLocalize.RemoveAllListeners();
    });

    /// <summary>
    /// Shows the translation of <see cref="LocalizeKey"/>, once the scripts have installed <see
    /// cref="OnGetLocalizeText"/>.
    /// </summary>
    public void Localize()
    {
        if (OnGetLocalizeText is null || string.IsNullOrEmpty(LocalizeKey))
            return;

        string text = OnGetLocalizeText(LocalizeKey) ?? "";
        Label? label = _isTMP_Text ? TMP_Text : _isUGUI_Text ? UGUI_Text : null;
        label.IfAlive()?.Text = text;
        mArtText.IfAlive()?.text = text;
    }

    /// <summary>Sets the key and shows its translation.</summary>
    public void SetLocalize(string? key)
    {
        LocalizeKey = key;
        Localize();
    }

    /// <summary>Shows the translation again, as after a change of language.</summary>
    public void UILocalize_On() => Localize();

    protected override void Enabled() => OnReLocalize.AddListener(UILocalize_On);

    protected override void Disabled() => OnReLocalize.RemoveListener(UILocalize_On);

    protected override void Started()
    {
        TMP_Text = GetComponent<RichLabel>();
        _isTMP_Text = TMP_Text is not null;
        if (!_isTMP_Text)
            UGUI_Text = GetComponent<Text>();
        _isUGUI_Text = !_isTMP_Text && UGUI_Text is not null;
        mArtText = GetComponent<OstrelArtText>();
        Localize();
    }
}
