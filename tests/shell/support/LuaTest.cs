using System.Text;
using Lorvane.Engine.Device;
using Lorvane.Engine.Host;
using Lorvane.Engine.Scene;
using Lorvane.Lua;
using Lorvane.Shell.Core;
using Lorvane.Shell.LuaHost;

namespace Lorvane.Shell.Tests;

/// <summary>
/// The base of tests that prove things from Lua: a host in which <see cref="Tick"/> is driven and the Lua host starts
/// on first use. Scripts get <c>E</c> for <c>CS.Engine</c>, and <c>eq(actual, expected)</c>,
/// <c>near(actual, expected, tolerance)</c> and <c>fails(f, text)</c>, whose failures name the line.
/// </summary>
public abstract class LuaTest : HostedTest
{
    protected const string ScriptKey = "0123456789abcdef0123456789abcdef";

    private const string Assertions = """
        E = CS.Engine
        local function expect(holds, actual, expected)
          if not holds then error(("expected %s, got %s"):format(expected, actual), 3) end
        end
        function eq(actual, expected) expect(actual == expected, actual, expected) end
        function near(actual, expected, tolerance)
          local gap = actual - expected
          expect((tonumber(gap) and math.abs(gap) or gap:Length()) <= (tolerance or 1e-4), actual, expected)
        end
        function fails(f, text)
          local ok, message = pcall(f)
          expect(not ok and message:find(text, 1, true), ok and "no error" or message, "the error " .. text)
        end
        """;

    private LuaState? prepared;
    private int archives;

    /// <param name="configure">Changes the host's options; give settings with <paramref name="settings"/>.</param>
    protected LuaTest(Func<HostOptions, HostOptions>? configure = null, params (string, string)[] settings)
        : base(new TestHost(options => (configure?.Invoke(options) ?? options) with
        {
            Settings = new Settings([(ScriptArchive.KeySetting, ScriptKey), .. settings]),
        }))
    {
        ShellContent.Register();
        var driver = new SceneObject(nameof(TickDriver));
        Scenes.KeepAcrossLoads(driver);
        driver.AddComponent<TickDriver>();
    }

    protected static XLuaManager Manager => XLuaManager.Instance;

    /// <summary>The current state, with the assertions in it.</summary>
    protected LuaState Lua
    {
        get
        {
            LuaState state = Manager.GetLuaEnv() ?? throw new InvalidOperationException("There is no Lua state.");
            if (state != prepared)
                (prepared = state).DoString(Assertions, "assertions");
            return state;
        }
    }

    /// <summary>Packs modules, by dotted name, into the next script archive. A running Lua host gets it too.</summary>
    protected void Install(params (string Module, string Code)[] modules)
    {
        string path = Host.Folder.Write(
            $"data/{FileUtils.assetsName}/{ScriptArchive.FileName(archives++)}",
            ScriptArchive.Pack(
                modules.Select(each => (ScriptArchive.SourcePath(each.Module), Encoding.UTF8.GetBytes(each.Code))),
                ScriptKey));
        XLuaManager.gameluaList.Add(ScriptArchive.Open(path, ScriptKey));
    }

    /// <summary>Runs Lua code, in which <c>...</c> is <paramref name="arguments"/>. An error fails the test.</summary>
    protected object?[] Run(string code, params ReadOnlySpan<object?> arguments) => Compile(code).Apply(arguments);

    /// <summary>The value of a Lua expression.</summary>
    protected T Eval<T>(string expression) => Compile("return " + expression).Evaluate<T>()!;

    protected void SetGlobal<T>(string name, T value) => Lua.Globals.Set(name, value);

    /// <summary>Runs frames until a Lua expression is true.</summary>
    protected void StepUntil(string condition, float seconds = 0) =>
        Host.StepUntil(() => Eval<bool>(condition), seconds);

    private LuaFunction Compile(string code) => Lua.Compile(Encoding.UTF8.GetBytes(code), "test");

    private sealed class TickDriver : Behaviour
    {
        protected override void FixedUpdate() => Tick.OnFixedUpdate();

        protected override void Update() => Tick.OnUpdate();

        protected override void LateUpdate() => Tick.OnLateUpdate();
    }
}
