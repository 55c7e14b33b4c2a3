using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;
using Lorvane.Shell.Core;

namespace Lorvane.Shell.UI;

/// <summary>Drives the notice dialog, with one to three buttons, that the scripts have made from a template.</summary>
[LuaExport]
public sealed class UINoticeTip : MonoSingleton<UINoticeTip>
{
    private const int Unanswered = -1;

    private SceneObject? go;
    private Parts? parts;

    static UINoticeTip() => ProcessState.OnReset(() => LastClickIndex = 0);

    /// <summary>Which of the shown buttons was pressed, from 0; -1 while a notice waits for its answer.</summary>
    public static int LastClickIndex { get; private set; }

    /// <summary>Whether a notice is on the screen.</summary>
    public bool IsShowing { get; private set; }

    /// <summary>The dialog. One that lacks a part is refused, with an error that names the part.</summary>
    public SceneObject? UIGameObject
    {
        get => go;
        set
        {
            if (value != go)
                (parts, go) = (value.Exists() ? InitGo(value.Transform) : null, value);
        }
    }

    /// <summary>Always 0.</summary>
    public float progress => 0;

    /// <summary>Whether the dialog is there and its notice has been answered.</summary>
    public bool isDone => go.Exists() && LastClickIndex != Unanswered;

    /// <summary>Shows a notice with the middle button alone, whose press calls <paramref name="callback"/>.</summary>
    public void ShowOneButtonTip(string? title, string? content, string? btnText, Action? callback = null) =>
        Show(title, content, (1, btnText, callback));

    /// <summary>Shows a notice with the left and right buttons, each calling its callback.</summary>
    public void ShowTwoButtonTip(
        string? title,
        string? content,
        string? btnText1,
        string? btnText2,
        Action? callback1 = null,
        Action? callback2 = null) => Show(title, content, (0, btnText1, callback1), (2, btnText2, callback2));

    /// <summary>Shows a notice with all three buttons, each calling its callback.</summary>
    public void ShowThreeButtonTip(
        string? title,
        string? content,
        string? btnText1,
        string? btnText2,
        string? btnText3,
        Action? callback1 = null,
        Action? callback2 = null,
        Action? callback3 = null) =>
        Show(title, content, (0, btnText1, callback1), (1, btnText2, callback2), (2, btnText3, callback3));

    /// <summary>Takes the dialog off the screen, and leaves an open notice unanswered.</summary>
    public void HideTip() => go.IfAlive()?.SetActive(false);

    /// <summary>A routine step that ends when a button of the notice has been pressed.</summary>
    public IEnumerator<Wait> WaitForResponse()
    {
        while (LastClickIndex == Unanswered)
            yield return Wait.Frame;
    }

    public override void Dispose()
    {
        go.IfAlive()?.Destroy();
        base.Dispose();
    }

    private static Parts InitGo(Transform dialog)
    {
        T Part<T>(string path)
            where T : Component => dialog.Find(path)?.GetComponent<T>()
            ?? throw new ArgumentException($"The dialog '{dialog.Name}' has no {typeof(T).Name} at '{path}'.");

        Slot SlotAt(string path) =>
            new(Part<Transform>(path).SceneObject, Part<Button>($"{path}/Button"), Part<Text>($"{path}/Button/text"));

        return new Parts(
            Part<Text>("BgRoot/BgParent/WinTitle"),
            Part<RichLabel>("ContentRoot/NoticeInfo"),
            [SlotAt("ContentRoot/ButtonOne"), SlotAt("ContentRoot/ButtonTwo"), SlotAt("ContentRoot/ButtonThree")]);
    }

    private void Show(string? title, string? content, params (int Slot, string? Caption, Action? Callback)[] answers)
    {
        if (!go.Exists() || parts is null)
        {
            Logger.LogError("You should set UIGameObject first!");
            return;
        }

        LastClickIndex = Unanswered;
        ResetView(isShowing: true);
        (parts.titleText.Text, parts.noticeText.Text) = (title ?? "", content ?? "");
        foreach ((int index, (int place, string? caption, Action? callback)) in answers.Index())
        {
            Slot slot = parts.Slots[place];
            slot.Holder.SetActive(true);
            slot.Caption.Text = caption ?? "";
            slot.Button.OnClick.AddListener(() =>
            {
                LastClickIndex = index;
                ResetView(isShowing: false);
                callback?.Invoke();
            });
        }
    }

    private void ResetView(bool isShowing)
    {
        IsShowing = isShowing;
        go.IfAlive()?.SetActive(isShowing);
        foreach (Slot slot in parts?.Slots ?? [])
        {
            slot.Holder.SetActive(false);
            slot.Button.OnClick.RemoveAllListeners();
        }
    }

    private sealed record Parts(Text titleText, RichLabel noticeText, Slot[] Slots);

    /// <summary>The left, middle or right button.</summary>
    private sealed record Slot(SceneObject Holder, Button Button, Text Caption);
}
