/*
 * Checks the shared notice dialog with one, two or three buttons: its texts, the index of the
 * clicked button, waiting for an answer, and errors. The constructor shows a page with the objects
 * the dialog looks up by path, and puts the dialog in the Lua global `tip`. Tests assign
 * `UIGameObject` themselves, because the last one needs a dialog that has none.
 */
using Lorvane.Engine.Scene;
using Lorvane.Shell.UI;

namespace Lorvane.Shell.Tests.UI;

public class NoticeTipTests : ScreenTest
{
    public NoticeTipTests()
    {
        static string Slot(string name, int x) => $$"""
            { "name": "Button{{name}}", "rect": [{{x}}, 0, 80, 40], "children": [{
              "name": "Button", "rect": "stretch", "components": { "Image": {}, "Button": {} },
              "children": [{ "name": "text", "rect": "stretch", "components": { "Text": {} } }],
            }] }
            """;

        Show($$"""
            { "rect": "stretch", "children": [
              { "name": "BgRoot", "children": [
                { "name": "BgParent", "children": [{ "name": "WinTitle", "components": { "Text": {} } }] },
              ] },
              { "name": "ContentRoot", "rect": "stretch", "children": [
                { "name": "NoticeInfo", "components": { "RichLabel": {} } },
                {{Slot("One", -100)}}, {{Slot("Two", 0)}}, {{Slot("Three", 100)}},
              ] },
            ] }
            """);
        // `say` makes a callback that notes its word, the index and whether the page is active.
        // The last value shows whether the dialog was hidden before the callback ran.
        Run("""
            tip = CS.UINoticeTip.Instance
            function say(word) return function() note(word, CS.UINoticeTip.LastClickIndex, page.IsActive) end end
            """);
    }

    /// <summary>
    /// The index counts the buttons in use, not the slots: a single button sits in slot Two with
    /// index 0, and the second of two sits in slot Three with index 1.
    /// </summary>
    [Theory]
    [InlineData("ShowOneButtonTip('T', 'M', 'a', say 'a')", "Two", "a", 0, "One")]
    [InlineData("ShowTwoButtonTip('T', 'M', 'a', 'b', say 'a', say 'b')", "Three", "b", 1, "Two")]
    [InlineData("ShowThreeButtonTip('T', 'M', 'a', 'b', 'c', nil, nil, say 'c')", "Three", "c", 2, null)]
    public void A_notice_replaces_the_last_and_closes_at_its_answer(
        string show, string button, string caption, int index, string? hidden)
    {
        // The `old` callbacks belong to a notice that is replaced before any click, so their word
        // must not turn up in the notes.
        Run($"""
            tip.UIGameObject = page
            tip:ShowThreeButtonTip('', '', '', '', '', say 'old', say 'old', say 'old')
            tip:{show}
            assert(tip.IsShowing and not tip.isDone)
            """);
        Assert.Equal(
            ("T", "M", caption),
            (TextAt("BgRoot/BgParent/WinTitle"), TextAt("ContentRoot/NoticeInfo"),
                TextAt($"ContentRoot/Button{button}/Button/text")));
        // Clicking the slot this notice leaves out must neither answer it nor add a note.
        if (hidden is not null)
            Click($"ContentRoot/Button{hidden}");

        Click($"ContentRoot/Button{button}");
        ExpectNotes($"{caption} {index} false");
        Run("assert(tip.isDone and not tip.IsShowing)");
    }

    [Fact]
    public void A_hidden_notice_is_still_waited_for()
    {
        // `HideTip` takes the page off the screen but gives no answer, so the notice still counts
        // as showing and the routine goes on waiting.
        Run("tip.UIGameObject = page; tip:ShowOneButtonTip('', '', ''); tip:HideTip(); assert(tip.IsShowing)");
        Routine waiting = UINoticeTip.Instance.StartRoutine(UINoticeTip.Instance.WaitForResponse());
        Host.Step(2);
        Assert.False(waiting.IsDone);

        Run("page:SetActive(true)");
        Click("ContentRoot/ButtonTwo");
        Assert.True(waiting.IsDone);
        // `Dispose` destroys the page and also resets `isDone`, which the click had set.
        Run("tip:Dispose(); eq(page.IsAlive, false); eq(tip.isDone, false)");
    }

    [Fact]
    public void A_missing_or_incomplete_dialog_is_an_error()
    {
        // Assigning an incomplete page throws and does not keep the page. Showing a notice after
        // that logs an error instead of throwing.
        Run("""
            fails(function() tip.UIGameObject = E.SceneObject("Bare") end, "no Text at 'BgRoot/BgParent/WinTitle'")
            tip:ShowOneButtonTip("", "", "")
            """);
        Host.Log.ExpectErrors("You should set UIGameObject first!");
    }
}
