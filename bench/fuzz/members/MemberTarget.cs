/*
 * Make writes a case as Lua source, one statement per line, and Run plays it in a live host. The
 * constructor lists the members from the catalog, and LuaValues writes the receivers and arguments
 * for them. The lines are compiled one by one and share only globals, so they depend on the
 * helpers that Run loads first and on the global self set by the first line. The host is shared by
 * successive cases and restarted now and then, while a case's own objects hang under a stage that
 * is destroyed at its end.
 */
using System.Text;
using Lorvane.Engine.Scene;
using Lorvane.Lua;
using Lorvane.Shell.Core;
using Lorvane.Shell.LuaHost;
using Lorvane.TestSupport;

namespace Lorvane.Bench;

/// <summary>
/// Calls every member of the binding catalog from Lua. A case is a few lines with a frame after each: one makes
/// the receiver, some use other members of it, and one gives the member hostile arguments. Any may raise a Lua error.
/// </summary>
internal sealed class MemberTarget : IFuzzTarget
{
    private const int CasesPerHost = 125;

    /// <summary>
    /// These are globals because a local would not be seen by the separately compiled lines. An
    /// assignment is no expression in Lua, so set() wraps it to let it follow "return". Of the
    /// makers given to first(), the first to yield an object wins, and those that fail are passed
    /// over.
    /// </summary>
    private const string Helpers = """
        local E = CS.Engine
        local stage = E.SceneObject("Stage")
        stage:AddComponent(typeof(E.Canvas))
        function object()
          local made = E.SceneObject("localhost", typeof(E.RectTransform))
          made.Transform:SetParent(stage.Transform, false)
          return made
        end
        function bundle() return E.Bundle.Open("fixture") end
        function component(class) return object():GetOrAddComponent(typeof(class)) end
        function destroyed(value) pcall(call, value, "DestroyNow") return value end
        function call(on, name, ...) return on[name](on, ...) end
        function set(on, name, value) on[name] = value end
        function cycle() local loop = {} loop[1], loop.x = loop, loop return loop end
        function hostile() return setmetatable({}, { __index = error, __newindex = error, __len = error }) end
        function first(...)
          for _, make in ipairs { ... } do
            local ok, made = pcall(make)
            if ok and type(made) == "userdata" then return made end
          end
        end
        return stage
        """;

    /// <summary>
    /// Built once, then written by Restart under the file name that the bundle() helper opens.
    /// </summary>
    private readonly byte[] bundle =
        new TestContent { { "localhost.asset/localhost.template.json", "{}" } }.Build().Bundles[0].Bytes;

    private readonly TestHost host;
    private readonly List<ExportedMember> members;
    private readonly LuaValues values;
    private int cases;

    public MemberTarget(TestHost host)
    {
        this.host = host;
        LuaCatalog catalog = XLuaManager.Instance.GetLuaEnv()!.Catalog;
        members = ExportedMember.All(catalog);
        values = new LuaValues(catalog, members);
    }

    public byte[] Make(int number, Random random)
    {
        // Spreads the cases evenly over the members: with 3,000 members and 12,000 cases, number
        // 6,001 gives index 1,500. The number must stay below the count of cases, and the product
        // is a long so that it cannot overflow an int.
        ExportedMember member = members[(int)((long)number * members.Count / FuzzBenchmark.Cases)];
        // Includes the member itself, so there is always something to pick. From base classes only
        // instance members are taken.
        List<ExportedMember> siblings = members.FindAll(other =>
            other.Owner == member.Owner || (other.Class is null && IsBaseOf(other.Owner, member.Owner)));
        // A type with nothing but static members and constructors needs no receiver.
        string receiver = siblings.Exists(other => other.Class is null) ? values.Instance(member.Owner, random) : "nil";

        List<string> lines = [$"self = {receiver}"];
        for (int count = random.Next(8); count > 0; count--)
            lines.Add(UseSibling());
        if (random.Next(20) == 0)
            lines.Add("destroyed(self)");
        lines.Add(Use(member, values.Hostile(member, random)));
        // One more use after the hostile call, to meet whatever state that left behind.
        lines.Add(UseSibling());
        return Encoding.UTF8.GetBytes(string.Join('\n', lines));

        string UseSibling()
        {
            ExportedMember other = random.Pick(siblings);
            return Use(other, random.Next(3) == 0 ? values.Hostile(other, random) : values.Plain(other, random));
        }
    }

    public void Run(byte[] input)
    {
        // Some members close the state or take its owner away.
        if (cases++ % CasesPerHost == 0 || XLuaManager.Instance.GetLuaEnv() is null)
            Restart();

        // Fetched only now, as a restart may have replaced the state.
        LuaState lua = XLuaManager.Instance.GetLuaEnv()!;
        var stage = (SceneObject)lua.DoString(Helpers)[0]!;
        // Checked before each line, so a case ends early once one of its lines has closed the
        // state.
        foreach (string line in Encoding.UTF8.GetString(input).Split('\n').TakeWhile(_ => !lua.IsClosed))
        {
            using LuaFunction code = lua.Compile(Encoding.UTF8.GetBytes(line), "case");
            try
            {
                code.Call();
            }
            catch (LuaException)
            {
                // This is how a script is told of its mistake.
            }

            // Runs after a failed line too, so that work put off to the next frame gets its turn.
            host.Step();
        }

        // Takes along the objects made by object(), which are its children; a line may already
        // have destroyed it.
        stage.IfAlive()?.DestroyNow();
    }

    /// <summary>
    /// The two roots are left out, or their members would count as siblings for every type derived
    /// from them.
    /// </summary>
    private static bool IsBaseOf(Type type, Type derived) =>
        type != typeof(object) && type != typeof(EngineObject) && derived.IsSubclassOf(type);

    private static string Use(ExportedMember member, string[] arguments) =>
        "return " + member.Write(member.Class ?? "self", arguments);

    private void Restart()
    {
        host.Restart();
        File.WriteAllBytes("fixture", bundle);
        // Added after the restart, and kept across scene loads so that ticks go on when a case
        // loads a scene.
        Scenes.KeepAcrossLoads(new SceneObject(nameof(TickDriver)).AddComponent<TickDriver>().SceneObject);
    }

    private sealed class TickDriver : Behaviour
    {
        protected override void FixedUpdate() => Tick.OnFixedUpdate();

        protected override void Update() => Tick.OnUpdate();

        protected override void LateUpdate() => Tick.OnLateUpdate();
    }
}
