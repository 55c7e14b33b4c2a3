/*
 * Runs short Lua scripts against the test catalog and checks what comes back over the boundary
 * between Lua and .NET. One theory covers scripts that succeed: it wraps each in code that turns
 * all its results into one line of text. The other covers scripts that fail, and runs them
 * unwrapped so that the position in the message is the script's own. Both put the same preamble in
 * front, which defines short names for the types, an actor `a` called Ann, and `all`, which lists
 * a collection as sorted `key=value` pairs.
 */
namespace Lorvane.Lua.Tests;

/// <summary>The scripting conventions and their failures, as a script meets them.</summary>
public sealed class ConventionTests
{
    // On one line, so that every case runs on line 2.
    private const string Preamble =
        "local Actor, V, Echo, Bags, Calls = CS.World.Actor, CS.World.Vector3, CS.Echo, CS.Bags, CS.Calls " +
        "local a = Actor('Ann') " +
        "local function all(c) local t = {} for k, v in pairs(c) do t[#t + 1] = k .. '=' .. v end " +
        "table.sort(t) return table.concat(t, ',') end\n";

    /// <summary>
    /// Several cases hold rules that are easy to break. An object keeps its identity, so `a.Friend`
    /// is raw-equal to `a` and finds the same table key. Structs are copied when read:
    /// `a.Position.x = 0` changes a copy, and the length stays 5. Overloads go by value as well as
    /// type: 1 picks int, but 1 &lt;&lt; 40 does not fit 32 bits and picks long. Arrays and lists
    /// count from 0, although the Lua table they are made from counts from 1. A function must turn
    /// into the same delegate each time, or RemoveListener would not find it and the sum would be 5
    /// instead of 2.
    /// </summary>
    [Theory]
    // Paths, members and inheritance
    [InlineData("return CS.Courier.Mail.Post.Deliver().Weight, Actor.Mood.Angry, CS.Shelf.Size", "3 1 3")]
    [InlineData("a.Health = 5 a.Friend = a a.Friend = nil return a.Name, a.Health, a.Friend", "Ann 5 nil")]
    [InlineData("CS.Shelf.Motto = 'x' CS.Shelf.Motto = 'y' return CS.Shelf.Motto", "y")]
    [InlineData("return a:Greet(), a:Greet('Bo'), a:Shout(), Echo.Shout(a, '?')", "actor hello Bo Ann! Ann?")]
    [InlineData("local s = CS.Shelf.Instance s.tea = 4 return s == CS.Shelf.Instance, s.tea", "true 4")]
    [InlineData(
        "local e = Actor.Spawn() return e:Greet(), e:Shout(), typeof(Actor):IsInstanceOfType(e)",
        "actor ! true")]
    [InlineData("return a:GetType() == typeof(Actor), typeof(CS.System.Int32).Name", "true Int32")]
    [InlineData("a.Friend = a return rawequal(a.Friend, a), ({[a] = 1})[a.Friend], a == Actor()", "true 1 false")]
    [InlineData("a:Remove() return a.IsAlive, Echo.Pick(a), tostring(a)", "false actor World.Actor (removed)")]
    // Overloads and parameters
    [InlineData("local p = Echo.Pick return p(), p(1), p(1 << 40), p(1.0), p('1')", "none int long float string")]
    [InlineData(
        "local p = Echo.Pick return p(a), p(V()), p(print), p(typeof(V)), p(V)",
        "actor vector action type type")]
    [InlineData("local p = Echo.Pick return p{1}, p{'a'}, p{x = 1, y = 2, z = 3}", "ints strings vector")]
    [InlineData("return Echo.Optional(1), Echo.Optional(1, nil, 'x', 1)", "1 0.5 c\" Right 1 0.5 x Left")]
    [InlineData("return Echo.Sum(), Echo.Sum(1, 2, 3), Echo.Sum{4, 5}, Echo.Sum(Bags.Array{6})", "0 6 9 6")]
    [InlineData("return Echo.Divide(7, 2)", "false 3 1")]
    // Values
    [InlineData("return Echo.Wide(math.maxinteger), Echo.Huge(-1), Echo.Whole(2.0)", "9223372036854775807 -1 2")]
    [InlineData("return Echo.Maybe(1), Echo.Maybe(nil), Echo.Maybe()", "1 nil nil")]
    [InlineData("return Echo.Reversed('\\0\\255a') == 'a\\255\\0', #Echo.Text(('語'):rep(200))", "true 600")]
    [InlineData(
        "a.Feeling = 'Angry' return a.Feeling, Echo.Flags(CS.Sides.Left | 2), all(Actor.Mood)",
        "1 3 Angry=1,Calm=0")]
    [InlineData(
        "local t = Echo.TypeOf return t(1), t(1.5), t('\\255'), t{}, t(V())",
        "Int64 Double Byte[] LuaTable Vector3")]
    [InlineData("for _, v in ipairs{{}, print, a, io.stdout, coroutine.running()} do assert(Echo.Any(v) == v) end", "")]
    [InlineData(
        "local v = -(V(1, 2, 3) + 2 * V.One) v.x = 9 return v.x, v.y, v == V(9, -4, -5), v == a",
        "9.0 -4.0 true false")]
    [InlineData(
        "a.Position = V(3, 4, 0) a.Position.x = 0 return a.Position:Length(), CS.World.Rotation.Identity.w",
        "5.0 1.0")]
    [InlineData("a.Tint = {r = 1, g = 0, b = 0} local t = a.Tint t.g = 0.5 return t.a, t.g, a.Tint.g", "1.0 0.5 0.0")]
    [InlineData("local l = CS.Label() l.Text = 'a' local c = Echo.Copy(l) l:Shout() return l.Text, c.Text", "a! a")]
    // Collections
    [InlineData("local x = Bags.Array{5, 6} x[1] = 7 return x[0], x.Length, #x, all(x)", "5 2 2 0=5,1=7")]
    [InlineData("local l = Bags.List{V.One} l:Add(V(1, 2, 3)) return l.Count, l[1].z, Bags.List(l) == l", "2 3.0 true")]
    [InlineData("local m = Bags.Map{a = 1} m.b = 2 return all(m), m.c, m:TryGetValue('a')", "a=1,b=2 nil true 1")]
    [InlineData("local t = Bags.Table{a = 1, 'x'} return all(t), t[1], t.Count", "1=x,a=1 x 2")]
    [InlineData("return all(Bags.Doubled{1, 2}), Bags.Fixed()[1], #Bags.Fixed()", "0=2,1=4 b 2")]
    [InlineData("local l = Bags.ListOf(typeof(Actor)) l:Add(a) return l[0].Name", "Ann")]
    // Functions
    [InlineData("return Calls.Map(function(v, n) return v * n end).y, Calls.Doubler()(4)", "2.0 8")]
    [InlineData(
        "return Calls.Parse(CS.Parser(function(t, p) return true, p + #t, 1 << 40 end))",
        "True 5 1099511627776")]
    [InlineData("local s = CS.Shelf() s.Restocked = print return s.Restocked == print", "true")]
    [InlineData("Calls.Broadcast(Calls.ActionOf(typeof(Actor), function(x) n = x.Name end), a) return n", "Ann")]
    [InlineData(
        "local f = function(n, s) return s, n + 1 end return Calls.Apply(f), Calls.Same(f, f)", "x,2 LuaCall true")]
    [InlineData("""
        local n = 0 local function f(d) n = n + d end
        a.Hit:AddListener(f) a:Strike(2) a.Hit:RemoveListener(f) a:Strike(3) return n
        """, "2")]
    [InlineData("""
        local n = '' local function f(d) n = n .. d end
        a.Spoke:AddListener(f) a.Spoke:Raise('x') a.Spoke:RemoveListener(f) a.Spoke:Raise('y') return n, a.Spoke.Raised
        """, "x 2")]
    [InlineData("""
        local n = '' local function f(d) n = n .. tostring(d) end
        a.Hit:AddListener(f) a.Spoke:AddListener(f) a:Strike(1) a.Spoke:Raise('x')
        a.Hit:RemoveListener(f) a.Spoke:RemoveListener(f) a:Strike(2) a.Spoke:Raise('y')
        local function same(t) return rawequal(Calls.ActionOf(t, f), Calls.ActionOf(t, f)) end
        return n, same(typeof(CS.System.String)), same(typeof(Actor))
        """, "1x true true")]
    public void A_script_gets(string script, string expected)
    {
        // A new state for each case drops Lua globals, such as the `n` that the Broadcast case
        // sets. Static members of the .NET types live outside it, so a case that reads one, like
        // Shelf.Motto, should set it first.
        using var lua = new LuaState(LuaBindings.Catalog);
        // The script becomes the body of a function, so it can use `return` and hand back any
        // number of results. `table.pack` records that number in `n`, which keeps nils that `#`
        // could miss, and `tostring` is needed because `table.concat` refuses nils and booleans.
        // For example, `return a.Name, a.Health, a.Friend` gives n = 3 and the text "Ann 5 nil". A
        // script that returns nothing gives n = 0 and an empty text.
        string shown = $$"""
            {{Preamble}}local results = table.pack((function() {{script}} end)())
            for i = 1, results.n do results[i] = tostring(results[i]) end
            return table.concat(results, ' ')
            """;
        Assert.Equal(expected, lua.DoString(shown)[0]);
    }

    /// <summary>
    /// The messages name the member as a script knows it, then what was expected and what came.
    /// Some cases sit just past a limit: 1 &lt;&lt; 31 is one more than an Int32 can hold, and
    /// index 1 is outside an array of one item, as it counts from 0. After `a:Remove()`, using the
    /// object's members reports the removal, whether the script calls a method, reads a property or
    /// sets one. In the `pcall` case the error is raised again with level 0, which adds no
    /// position, so the caught message must already carry it.
    /// </summary>
    [Theory]
    [InlineData("return CS.World.Actr", "CS: no type or namespace 'World.Actr'")]
    [InlineData("return a.health", "World.Actor.health: no such member; did you mean 'Health'?")]
    [InlineData("a.Helth = 1", "World.Actor.Helth: no such member")]
    [InlineData("return Actor.Health", "World.Actor.Health: not a static member")]
    [InlineData("return Actor.Mood.Sad", "World.Actor.Mood.Sad: no such member; there are Calm, Angry")]
    [InlineData("a.IsAlive = true", "World.Actor.IsAlive: read-only")]
    [InlineData("return a[1]", "World.Actor[1]: cannot be indexed")]
    [InlineData("return CS.World.Thing()", "World.Thing: scripts cannot construct it")]
    // What is hidden or not exported stays out of reach.
    [InlineData("return a.Secret", "World.Actor.Secret: no such member")]
    [InlineData("return a.Spoke.Clear", "Signal<String>.Clear: no such member")]
    [InlineData("return CS.World.Rotation.Identity.x", "World.Rotation.x: no such member")]
    [InlineData("return Actor.Spawn().Line", "World.Actor.Line: no such member")]
    [InlineData("return typeof(Actor).Assembly", "System.Type.Assembly: no such member")]
    [InlineData("Bags.Foreign():Delete()", "FileInfo.Delete: no such member")]
    // Arguments
    [InlineData("a.Health = '1'", "World.Actor.Health: bad value (integer expected, got string)")]
    [InlineData("Echo.Text()", "Echo.Text: bad argument 'value' (string expected, got no value)")]
    [InlineData(
        "Echo.Whole(1.5)",
        "Echo.Whole: bad argument 'value' (integer from -2147483648 to 2147483647 expected, got 1.5)")]
    [InlineData("Echo.Whole(1 << 31)", "Echo.Whole: bad argument 'value' (integer from")]
    [InlineData("Echo.Whole(1, 2)", "Echo.Whole: (Int32) expected, got (number, number)")]
    [InlineData("Actor(a)", "World.Actor: () or (String) expected, got (World.Actor)")]
    [InlineData("a.Strike(1)", "World.Actor.Strike: bad self (Actor expected, got number); call it with ':'")]
    [InlineData("a.Strike(io.stdout, 1)", "World.Actor.Strike: bad self (Actor expected, got userdata)")]
    [InlineData("a.Strike(a.Tint, 1)", "World.Actor.Strike: bad self (Actor expected, got World.Tint)")]
    [InlineData(
        "a.Strike(debug.upvalueid(function() return a end, 1), 1)",
        "World.Actor.Strike: bad self (Actor expected, got userdata)")]
    [InlineData("a.Position = a.Tint", "World.Actor.Position: bad value (Vector3 expected, got World.Tint)")]
    [InlineData("a.Position = {x = 1}", "World.Actor.Position: bad value (Vector3 expected, got table)")]
    [InlineData("a.Feeling = 'Sad'", "World.Actor.Feeling: bad value (Mood (Calm, Angry) expected, got string)")]
    [InlineData("Bags.Array{1, 'x'}", "Bags.Array: bad argument 'items' (in the table: integer expected, got string)")]
    [InlineData("Bags.Array{x = 1}", "Bags.Array: bad argument 'items' (in the table: items numbered from 1 expected")]
    [InlineData(
        "a.Hit:AddListener(nil)",
        "LuaEvent<Action<Int32>>.AddListener: bad argument 'listener' (function expected")]
    // What goes wrong on the other side
    [InlineData("a:Remove() a:Strike(1)", "World.Actor.Strike: the object has been removed")]
    [InlineData("a:Remove() return a.Name", "World.Actor.Name: the object has been removed")]
    [InlineData("a:Remove() a:Greet('you')", "World.Actor.Greet: the object has been removed")]
    [InlineData("a:Remove() a.Position = {x = 1, y = 2, z = 3}", "World.Actor.Position: the object has been removed")]
    [InlineData("return Echo.Fail()", "Echo.Fail: InvalidOperationException: no luck")]
    [InlineData("error(select(2, pcall(Echo.Fail)), 0)", "Echo.Fail: InvalidOperationException: no luck")]
    [InlineData("return Bags.Array{1}[1]", "Int32[][1]: IndexOutOfRangeException")]
    [InlineData("return CS.Shelf().coffee", "Shelf.coffee: KeyNotFoundException")]
    [InlineData("Calls.Run(function() error('inner') end)", "Calls.Run: game.lua:2: inner")]
    [InlineData("Calls.Map(function() return 1 end)", "Calls.Map: bad result (Vector3 expected, got number)")]
    public void An_error_names_the_line_and_the_member(string script, string expected)
    {
        // The state must outlive the call that throws, and is disposed at the end of the case
        // whether or not the assertions hold.
        using var lua = new LuaState(LuaBindings.Catalog);
        // Assert.Throws accepts exactly LuaException and no other type, so an exception from .NET
        // code, like the InvalidOperationException of Echo.Fail, has to arrive as a LuaException
        // with its type and text in the message. The chunk name given here is the one that the
        // position in the message repeats.
        var error = Assert.Throws<LuaException>(() => lua.DoString(Preamble + script, "game.lua"));
        // Only the beginning is compared, so a case may leave out the tail of a long message, as
        // the one for 1 << 31 stops at "integer from". The price is that text after the expected
        // part goes unnoticed: a hint that followed "no such member" would not fail the case for
        // `Helth`.
        Assert.StartsWith("game.lua:2: " + expected, error.Message, StringComparison.Ordinal);
        Assert.DoesNotContain("prelude", error.Traceback);
    }
}
