/*
 * Plays through the sample's pages in a single run of the player, with real clicks and keys sent
 * by SampleWalk. The game itself names the pages; for each, the rows of Steps with that page's
 * name are played in table order, and the Lua outcome of each is awaited before the next. Rows
 * build on the state that earlier ones left, as when Escape ends the editing that ButtonTwo began,
 * so their order matters. Each page is then visited again to compare counts of objects and
 * bundles, and the log is checked at the end.
 */
namespace Lorvane.EndToEnd.Tests;

/// <summary>
/// A page without rows in Steps is still opened and left twice, but rows whose page name the game
/// does not give are passed over in silence.
/// </summary>
public sealed class SampleTests
{
    /// <summary>What to click or press on a page, and the Lua expression that must then come true.</summary>
    private static readonly (string Page, string Action, string Outcome)[] Steps =
    [
        ("Widgets", "m_Light", "not page().isLit"),
        ("Widgets", "m_Greet", "page().m_Greeting_Image.Transform:Find('Bubble').SceneObject.IsActive"),
        ("Widgets", "m_Volume", "page().m_Percent_Text.Text == '50%'"),
        ("ArtText", "m_Language", "page().language == 'japanese'"),
        ("Form", "m_Release", "page().notice.IsShowing"),
        ("Form", "ButtonTwo", "page().m_Wish_InputField.IsEditing"),
        ("Form", "keys:H i Escape", "not page().m_Wish_InputField.IsEditing"),
        ("Form", "m_Wish", "page().m_Wish_InputField.IsEditing"),
        ("Form", "keys:J o y", "page().m_Tag_Text.Text:find('Joy$')"),
        ("Form", "m_Paper", "page().m_Paper_Dropdown.IsOpen"),
        ("Form", "Item 2", "page().m_Lantern_Image.Sprite.Name:find('teal')"),
        ("Form", "m_Sparkle", "page().m_Sparkles_RectTransform.SceneObject.IsActive"),
        ("Form", "m_Flame", "page().m_Percent_Text.Text == '50%'"),
        ("Form", "m_Release", "page().notice.IsShowing"),
        ("Form", "ButtonThree", "page().released == 1"),
        ("TextEffects", "m_Hurry", "page().isDue and not CS.Engine.Tweens.IsTweening(page().m_Story_RichLabel)"),
        ("TextEffects", "m_Story", "page().passage == 'fox'"),
        ("TextEffects", "Lake gem", "page().m_Tooltip_RectTransform.SceneObject.IsActive"),
        ("TextEffects", "m_Lantern", "#page().spareNumbers == 1"),
        ("Network", "m_Send", "page().echoed == 'Hello, lake!'"),
        ("Network", "m_Fetch", "page().m_Words_RichLabel.Text:find('maintenance')"),
        ("Network", "m_Forge", "page().gatewayPage == 'refused'"),
        ("Network", "m_Buy", "page().gatewayPage == 'checkout'"),
        ("Network", "Leave", "not page().gateway"),
        ("Lists", "m_Previous", "page().m_Lantern_Text.Text == 'Plum Blossom'"),
        ("Lists", "m_Random", "page().m_Wishes_ScrollView.NormalizedPosition.y < 1"),
        ("Lists", "m_Gifts", "page().packed[11]"),
        ("Pachinko", "m_Double", "page().wantsDouble and page().board ~= nil"),
        ("Pachinko", "m_Hole5", "page().m_Result_Text.Text == 'Hole 5, doubled!'"),
        ("Effects", "m_Glass", "page().m_Hint_Text.Text == 'It will fog over again'"),
        ("Effects", "m_Camera", "page().isFilming"),
    ];

    [Fact]
    public void A_first_start_reaches_home_and_every_page_works_and_leaves_nothing_behind()
    {
        using var walk = new SampleWalk();
        walk.Ask("isShowing('Home') and page().hasEverything and page().m_Sky_RectTransform.ChildCount == 2");
        // Taken with only the home page open, before the first card is clicked, and used as the
        // ceiling after each page. It stays the text that Ask returned, ready to be put into a
        // later expression.
        string bundles = walk.Ask("CS.Engine.Bundle.OpenCount");

        foreach (string page in walk.Ask("pageNames()").Split(' '))
        {
            walk.Open(page);
            foreach ((_, string action, string outcome) in Steps.Where(step => step.Page == page))
            {
                // "keys:H i Escape" splits into "keys" and "H i Escape", and the latter into three
                // key presses. An action without a colon is an object's name and goes to Click
                // whole, so "Item 2" may contain a space.
                if (action.Split(':') is ["keys", string keys])
                    walk.Press(keys.Split(' '));
                else
                    walk.Click(action);
                // Ask waits for the outcome instead of testing it once, which gives animations and
                // network replies their time and keeps the next action from overtaking this one.
                walk.Ask(outcome);
            }

            // The first visit is left by the button and the second by Escape, so both ways back
            // are tried on each page.
            walk.Click("ReturnBtn");
            walk.WaitForPage("Home");

            // The first visit may create singletons that stay; the second must add nothing.
            string objects = walk.Ask("objectCount()");
            walk.Open(page);
            walk.Press("Escape");
            walk.WaitForPage("Home");
            // With 300 objects and 4 bundles counted, this asks for "objectCount() <= 300 and
            // CS.Engine.Bundle.OpenCount <= 4". As it is awaited, objects that are destroyed a
            // little after the page closes do no harm.
            walk.Ask($"objectCount() <= {objects} and CS.Engine.Bundle.OpenCount <= {bundles}");
        }

        // Has to come last, as it closes the window. Disposing alone would end the run without
        // checking the exit code or the log.
        walk.Quit();
    }
}
