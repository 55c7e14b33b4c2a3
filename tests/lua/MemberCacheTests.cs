/*
 * Checks that looking up members stays correct when an object has been used before, and what the
 * lookups cost in memory. The first two theories run scripts that succeed or fail after earlier
 * uses of the same members, and a third looks for internal metatable keys that show through. The
 * last two tests measure the Lua heap: the size of one object after different uses, and whether
 * used objects are freed.
 */
namespace Lorvane.Lua.Tests;

/// <summary>Members that an object finds again without asking the host, and what must still go wrong.</summary>
public sealed class MemberCacheTests
{
    // On one line, so that every case runs on line 2. Each case uses members before the one that matters: an object
    // gets a table of its own with the second method looked up on it.
    private const string Preamble =
        "local Parent, Child, Stranger, Actor = CS.Parent, CS.Child, CS.Stranger, CS.World.Actor " +
        "local p, c, s, a, b = Parent(), Child(), Stranger(), Actor('Ann'), Actor('Bo')\n";

    /// <summary>
    /// What is found for one type or object must not be handed to another: Title is a method on
    /// Parent but a property on Stranger. Speak goes by the type it was taken from, so `p.Speak(c)`
    /// answers "parent" even for a child. A method is one shared value, so `a.Strike == b.Strike`,
    /// and Twice still picks its overload on every call.
    /// </summary>
    [Theory]
    [InlineData("return p:Speak(), c:Speak(), c:Speak(), p:Speak(), p.Speak(c)", "parent child child parent parent")]
    [InlineData("return c:Title(), p:Title(), s.Title, c:Title(), s.Title", "method method property method property")]
    [InlineData("s.Title = 'set' p:Title() return s.Title, type(s.Title), p:Title()", "set string method")]
    [InlineData("return c:Twice(1), c:Twice('a'), p:Twice(2), c:Twice(3)", "int 2 string aa int 4 int 6")]
    [InlineData("return a:Shout(), b:Shout('?'), a:Shout(), a.Name, b:Greet('you')", "Ann! Bo? Ann! Ann hello you")]
    [InlineData("local m = a.Strike return m == b.Strike, a.Strike == m, getmetatable(a)", "true true World.Actor")]
    [InlineData("return a.Name, a.Health, a:Shout(), a.Name, a:Shout(), b.Name", "Ann 0 Ann! Ann Ann! Bo")]
    public void A_script_gets(string script, string expected)
    {
        using var lua = new LuaState(LuaBindings.Catalog);
        string shown = $$"""
            {{Preamble}}local results = table.pack((function() {{script}} end)())
            for i = 1, results.n do results[i] = tostring(results[i]) end
            return table.concat(results, ' ')
            """;
        Assert.Equal(expected, lua.DoString(shown)[0]);
    }

    /// <summary>
    /// An earlier success must not skip a later check: Strike works once, then has to notice that
    /// the object was removed. Self is checked one way only: Parent.Speak accepts a Child, as shown
    /// above, but Child.Speak refuses a Parent.
    /// </summary>
    [Theory]
    [InlineData("a:Strike(1) a:Remove() a:Strike(1)", "World.Actor.Strike: the object has been removed")]
    [InlineData("a:Strike(1) a:Strike(2) a:strike(1)", "World.Actor.strike: no such member; did you mean 'Strike'?")]
    [InlineData("p:Title() p:Title() return p.Titel", "Parent.Titel: no such member")]
    [InlineData("p:Title() return c.Titel", "Child.Titel: no such member")]
    [InlineData("c:Speak() c.Speak(p)", "Child.Speak: bad self (Child expected, got Parent); call it with ':'")]
    [InlineData("p:Speak() p.Speak(s)", "Parent.Speak: bad self (Parent expected, got Stranger)")]
    [InlineData("p:Speak() p.Speak(5)", "Parent.Speak: bad self (Parent expected, got number)")]
    [InlineData("p:Speak() p.Speak()", "Parent.Speak: bad self (Parent expected, got no value)")]
    [InlineData("p:Speak() p.Speak = print", "Parent.Speak: a method is read-only")]
    [InlineData("c:Twice(1) c:Twice({})", "Child.Twice: (Int32) or (String) expected, got (table)")]
    [InlineData("a:Shout() a.Shout(p)", "World.Actor.Shout: bad self (Thing expected, got Parent)")]
    public void An_error_names_the_line_and_the_member(string script, string expected)
    {
        using var lua = new LuaState(LuaBindings.Catalog);
        var error = Assert.Throws<LuaException>(() => lua.DoString(Preamble + script, "game.lua"));
        Assert.StartsWith("game.lua:2: " + expected, error.Message, StringComparison.Ordinal);
    }

    // Keys that Lua or the binding keep in an object's metatables are no members, before its methods and after.
    [Theory]
    [InlineData("")]
    [InlineData("a:Greet()")]
    [InlineData("a:Greet() a:Shout() a:Greet() local _ = a.Name")]
    public void No_key_of_the_bindings_own_reads_as_a_member(string uses)
    {
        using var lua = new LuaState(LuaBindings.Catalog);
        // Each key must fail with exactly the "no such member" error; a value or a different error
        // is noted as a leak. The `true` passed to `find` turns off patterns, so the dots in the
        // name match only dots. The text opens with an empty line, which keeps it apart from the
        // uses before it.
        object?[] leaks = lua.DoString(Preamble + uses + """

            local leaks = {}
            for _, key in ipairs { "__index", "__newindex", "__gc", "__name", "__metatable", "__tostring", "__eq",
                "__call", "__pairs", "__len", "__close", "__mode" } do
              local ok, error = pcall(function() return a[key] end)
              if ok or not error:find("World.Actor." .. key .. ": no such member", 1, true) then
                leaks[#leaks + 1] = key .. " gave " .. tostring(error)
              end
            end
            return table.concat(leaks, "; ")
            """);

        Assert.Equal("", leaks[0]);
    }

    [Fact]
    public void An_object_gets_a_table_of_its_own_only_with_its_second_method()
    {
        using var lua = new LuaState(LuaBindings.Catalog);
        // `kept` holds all 10,000 objects, so the growth divided by their number is the cost of
        // one. The count is in kilobytes, hence the 1024. Collecting twice matters because an
        // object with a finalizer is only freed in the cycle after the one that finalizes it.
        object?[] bytes = lua.DoString("""
            local function each(use)
              local kept = {}
              collectgarbage() collectgarbage()
              local before = collectgarbage('count')
              for i = 1, 10000 do kept[i] = CS.World.Actor('x') use(kept[i]) end
              collectgarbage() collectgarbage()
              return (collectgarbage('count') - before) * 1024 / 10000
            end
            return each(function(a) return a.Name end), each(function(a) return a:Greet() end),
              each(function(a) return a:Greet(), a.Name, a:Shout() end)
            """);

        Assert.InRange((double)bytes[0]!, 0, 150);
        Assert.InRange((double)bytes[1]!, 0, 150);
        // Here two methods were used, Greet and Shout, so the table must show up as at least 300
        // bytes, where one method or a property stays within 150.
        Assert.InRange((double)bytes[2]!, 300, double.MaxValue);
    }

    [Fact]
    public void Objects_that_used_methods_are_still_collected()
    {
        using var lua = new LuaState(LuaBindings.Catalog);
        object?[] kilobytes = lua.DoString("""
            local function round()
              for i = 1, 20000 do local a = CS.World.Actor('x') a:Greet() a:Strike(i) end
              collectgarbage() collectgarbage()
              return collectgarbage('count')
            end
            local first, last = round()
            for _ = 2, 5 do last = round() end
            return first, last
            """);

        // Comparing with the first round leaves out what is set up only once. The four later
        // rounds make 80,000 objects, so 100 kilobytes allows little more than one byte for each.
        // A heap that shrank passes too.
        Assert.InRange((double)kilobytes[1]! - (double)kilobytes[0]!, double.MinValue, 100);
    }
}
