/*
 * Checks clip playback through AnimCtrl and the clip state, and the hand-back of DamageTweenText,
 * by running the host for set times and comparing notes. The clip tests share ShowWavingPage,
 * whose clip lasts 0.5 seconds and raises "peak" at 0.2.
 */
using Lorvane.Engine.Animation;

namespace Lorvane.Shell.Tests.UI;

public class SmallAnimationTests : ScreenTest
{
    [Fact]
    public void Only_the_latest_clip_calls_back_and_may_start_the_next()
    {
        ShowWavingPage();
        // An unknown clip calls back at once. Playing again drops the earlier callback, so
        // "replaced" is not noted; the last one starts the clip anew when it ends at 0.5, which
        // puts the second peak near 0.7 and "chained" near 1.
        Run("""
            eq(CS.AnimCtrl.Get(E.SceneObject("Still")), nil)
            at('.', CS.AnimatorEvent).eventName = note
            local anim = CS.AnimCtrl.Get(page)
            anim:PlayAnim("absent", function() note("at once") end)
            anim:PlayAnim("wave", function() note("replaced") end)
            anim:PlayAnim("wave", function() anim:PlayAnim("wave", function() note("chained") end) end)
            """);
        Host.RunFor(0.9f);
        ExpectNotes("at once", "peak", "peak");
        Host.RunFor(1);
        ExpectNotes("chained");
    }

    [Fact]
    public void A_clip_state_seeks_and_paces_its_clip()
    {
        ShowWavingPage();
        // Seeking to 0.25 jumps over the event at 0.2, so no peak is noted. At speed 0 the clip
        // counts as playing but stands still; at speed 4 the remaining 0.25 takes about 0.06
        // seconds.
        Run("""
            at('.', CS.AnimatorEvent).eventName = note
            player = at('.', E.ClipPlayer)
            eq(CS.UIExtensions.GetAnimationStateByName(player, "absent"), nil)
            state = CS.UIExtensions.GetAnimationStateByName(player, "wave")
            player:Play("wave")
            state.Time, state.Speed = 0.25, 0
            """);
        Host.RunFor(1);
        Run("eq(player.IsPlaying, true) eq(state.Time, 0.25) state.Speed = 4");
        Host.RunFor(0.15f);
        Run("eq(player.IsPlaying, false)");
        ExpectNotes();
    }

    [Fact]
    public void A_damage_number_is_handed_back_once_unless_it_is_disabled()
    {
        Show("""
            { "components": {
              "Text": {}, "CanvasGroup": {}, "DamageTweenText": { "root": ".", "group": ".", "text": "." } } }
            """);
        Run("""
            number = at('.', CS.DamageTweenText)
            function show(damage)
              local function back(owner, object) note(owner.damage, object == page, number.group.Alpha) end
              number:showDamage(back, { damage = damage }, damage)
            end
            show("1")
            """);
        Host.RunFor(0.5f);
        // Showing again before the end restarts the fade and drops the first hand-back, so only
        // "2" returns, once its alpha is 0.
        Run("show('2')");
        Host.RunFor(0.9f);
        Run("near(number.group.Alpha, 0.5, 0.01); eq(number.text.Text, '2')");
        Host.RunFor(0.2f);
        ExpectNotes("2 true 0.0");

        // After the hand-back the table is cleared. Deactivating the page stops the fade, so the
        // third table stays with the number.
        Run("eq(number.table, nil); show('3'); page:SetActive(false)");
        Host.RunFor(2);
        Run("eq(number.table.damage, '3')");
        ExpectNotes();
    }

    private void ShowWavingPage()
    {
        ClipPlayer player = Show("""{ "components": { "ClipPlayer": {}, "AnimatorEvent": {} } }""")
            .GetComponent<ClipPlayer>()!;
        var content = new TestContent
        {
            { "clips.asset/wave.clip.json", """{ "Length": 0.5, "Events": [{ "Time": 0.2, "Argument": "peak" }] }""" },
        };
        player.Clips.Add(content.Open(Host)["clips.asset"].Load<AnimationClip>("wave"));
    }
}
