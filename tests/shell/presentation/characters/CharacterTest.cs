/*
 * Builds a hero from a template written as text, together with the small assets it may name, and
 * records what its components tell the script. A test calls Show with the hero's components and
 * children, acts through the host, and then compares the recorded calls. The list of calls lives
 * in the script's global state, shared by the helpers and ExpectCalls, and is emptied after each
 * comparison.
 */
using Lorvane.Engine.Assets;
using Lorvane.Engine.Device;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;

namespace Lorvane.Shell.Tests;

/// <summary>
/// The base of tests with a character before a camera that shows one unit as one pixel, the origin in the middle.
/// Scripts get <c>hero</c>, <c>get(type, path)</c>, and <c>script</c>, the table of the hero's bridge.
/// </summary>
public abstract class CharacterTest : LuaTest
{
    /// <summary>
    /// The root is turned by 90 degrees, so widths and heights swap on screen: red covers x -40 to
    /// 40 and blue, drawn over it from its bottom pivot, x -40 to 0. Tests rely on blue at x -20
    /// and red at x 20.
    /// </summary>
    private const string Rig = """
        { "PixelsPerUnit": 1,
          "Bones": [{ "Name": "root", "Rotation": 90 }, { "Name": "ear", "Parent": "root" }],
          "Slots": [["back", "root", [{ "Sprite": "red", "Size": [40, 80] }]],
                    ["front", "root", [{ "Sprite": "blue", "Size": [40, 40], "Pivot": [0.5, 0] }]]],
          "Animations": [{ "Name": "nod", "Bones": { "ear": { "Rotation": [[0, 0], [0.5, 10]] } } }] }
        """;

    /// <summary>
    /// A parameter lists its name, minimum, default and maximum, so turn rests at 0 and puff at its
    /// minimum of -30. The nose comes after the face and lies in front of it.
    /// </summary>
    private const string Model = """
        { "PixelsPerUnit": 1, "Parameters": [["turn", -10, 0, 30], ["puff", -30, -30, 30]],
          "Drawables": [{ "Name": "face", "Sprite": "red", "Size": [100, 100] },
                        { "Name": "nose", "Sprite": "blue", "Size": [20, 20] }] }
        """;

    /// <summary>
    /// A noted call becomes one string of its name and arguments, with the script table itself
    /// written as "self". Since ipairs ends at nil, arguments after a nil are not recorded.
    /// </summary>
    private const string Helpers = """
        hero, calls = ..., {}
        function get(type, path) return (path and hero.Transform:Find(path) or hero):GetComponent(typeof(type)) end
        function noting(name)
          return function(...)
            local words = { name }
            for _, value in ipairs { ... } do words[#words + 1] = value == script and "self" or tostring(value) end
            calls[#calls + 1] = table.concat(words, " ")
          end
        end
        script = {}
        for name in ("TouchSpine TouchSpineNoAction DoubleTapSpine TouchLive Vibrate"):gmatch("%S+") do
          script[name] = noting(name)
        end
        get(CS.LuaBridgeBehaviour).luaInstance = script
        """;

    protected static Vector2 At(float x, float y) => (Screen.Size / 2) + new Vector2(x, y);

    /// <summary>
    /// Both arguments are spliced into the template as bare members, without outer braces. An empty
    /// one leaves a trailing comma, which the template's reader accepts.
    /// </summary>
    protected SceneObject Show(string components, string children = "")
    {
        string template = $$"""
            { "components": { "LuaBridgeBehaviour": {}, {{components}} },
              "children": [
                { "name": "Camera", "tag": "MainCamera", "position": [0, 0, -10], "components": {
                    "Camera": { "IsOrthographic": true, "OrthographicSize": {{Screen.Height / 2}}, "CullingMask": 1 }
                } },
                {{children}} ] }
            """;
        SceneObject hero = new TestContent
        {
            { "a.asset/red.png", Pixels.Filled(4, 4, Color.Red) },
            { "a.asset/blue.png", Pixels.Filled(4, 4, Color.Blue) },
            { "a.asset/rig.skeleton.json", Rig },
            { "a.asset/model.layered.json", Model },
            { "a.asset/plain.material.json", """{ "Shader": "Lorvane/Default" }""" },
            { "a.asset/short.timeline.json", """{ "Duration": 0.1 }""" },
            { "a.asset/Hero.template.json", template },
        }.Open(Host)["a.asset"].Load<Template>("Hero")!.Instantiate();
        // The helpers run before the first frame, so the bridge already has its script table when
        // components start to call it.
        Run(Helpers, hero);
        Host.Step(2);
        return hero;
    }

    /// <summary>Checks the calls that arrived since the last check.</summary>
    protected void ExpectCalls(params string[] expected)
    {
        // An empty list checks that nothing was called. The helpers look up the global calls anew
        // for each entry, so replacing the table is enough to start over.
        Assert.Equal(expected, Eval<string[]>("calls"));
        Run("calls = {}");
    }
}
