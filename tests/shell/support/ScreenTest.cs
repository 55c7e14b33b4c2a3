using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;

namespace Lorvane.Shell.Tests;

/// <summary>
/// The base of tests whose scripts drive a packed template. They get <c>page</c> for its top object,
/// <c>at(path, type)</c> for a component at or below that, and <c>note(...)</c>, which adds a line to the notes.
/// </summary>
public abstract class ScreenTest : BundledTest
{
    /// <summary>Shows a copy of a template on an overlay canvas.</summary>
    protected SceneObject Show(string template)
    {
        SceneObject page = TestContent.Template(Host, template).Instantiate(Ui.Canvas().Transform);
        Run("""
            page, notes = ..., {}
            function at(path, type)
              local node = path == "." and page.Transform or page.Transform:Find(path)
              return type and node:GetComponent(typeof(type)) or node
            end
            function note(...)
              local words = table.pack(...)
              for i = 1, words.n do words[i] = tostring(words[i]) end
              notes[#notes + 1] = table.concat(words, " ")
            end
            """, page);
        return page;
    }

    /// <summary>Checks the notes that were made since the last check.</summary>
    protected void ExpectNotes(params string[] expected)
    {
        Assert.Equal(expected, Eval<string[]>("notes"));
        Run("notes = {}");
    }

    protected void Click(string path) => Host.Click(Eval<RectTransform>($"at('{path}')"));

    protected string TextAt(string path) => Eval<Label>($"at('{path}', E.Label)").Text;
}
