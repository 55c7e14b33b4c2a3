/*
 * Checks the Lua reference files that ApiReference writes for the test catalog. Most tests look
 * for fragments in one shared rendering, a map from file name to text: first signatures, then
 * types and nullability, then summaries. Others check the whole set, for line length, links from
 * the index and whether Lua can compile it. The last test works on a real folder and takes it
 * through update, damage, detection and repair.
 */
namespace Lorvane.Lua.Tests;

public sealed class ApiReferenceTests
{
    /// <summary>
    /// Static, because xunit makes a new instance of the class for every case; this way the catalog
    /// is rendered once for all of them.
    /// </summary>
    private static readonly SortedDictionary<string, string> Files = ApiReference.Render(LuaBindings.Catalog);

    /// <summary>
    /// A fragment that spans several lines also fixes their order and that nothing stands between
    /// them. Shout appears twice: as a method of Thing, with the object as self, and as a plain
    /// function of Echo that takes the object as its first parameter. Its other parameter is
    /// written `end_`, since `end` is a keyword in Lua.
    /// </summary>
    [Theory]
    [InlineData("CS.World.Actor.lua", "---@class CS.World.Actor: CS.World.Thing\n")]
    [InlineData("CS.World.Actor.lua", "---@field Spoke Signal_String read-only\n")]
    [InlineData("CS.World.Actor.lua", "---@overload fun(name: string): CS.World.Actor\n")]
    [InlineData(
        "Signal_String.lua",
        "---@param listener fun(obj: string)\nfunction Signal_String:AddListener(listener)")]
    [InlineData(
        "CS.World.Thing.lua", "---@param end_? string\n---@return string\nfunction CS.World.Thing:Shout(end_) end")]
    [InlineData("CS.Echo.lua", "---@param end_? string\n---@return string\nfunction CS.Echo.Shout(thing, end_) end")]
    [InlineData(
        "CS.Echo.lua",
        "---@return boolean\n---@return integer\n---@return integer\nfunction CS.Echo.Divide(a, b)")]
    [InlineData("CS.World.Vector3.lua", "---@field x number\n")]
    [InlineData("CS.Sides.lua", "  Right = 2,\n")]
    public void It_describes_what_scripts_see(string file, string expected) => Assert.Contains(expected, Files[file]);

    /// <summary>
    /// A collection parameter accepts the .NET type or a plain Lua table, so it is shown as a union
    /// such as `Array&lt;integer&gt;|integer[]`, while a returned collection is shown as the .NET
    /// type alone. A `?` marks what may be nil, and its place matters: in `fun(obj: string?)?` both
    /// the argument and the function may be. The Remove case runs on into the next `function` to
    /// show that no annotation comes between the two.
    /// </summary>
    [Theory]
    [InlineData(
        "CS.Bags.lua",
        "---@param items List<CS.World.Vector3>|CS.World.Vector3[]\n---@return List<CS.World.Vector3>\n")]
    [InlineData("CS.Bags.lua", "---@param items Array<integer>|integer[]\n---@return Array<integer>\n")]
    [InlineData("CS.Bags.lua", "---@param entries Dictionary<string, integer>|table<string, integer>\n")]
    [InlineData("CS.Bags.lua", "---@return IReadOnlyList<string>\nfunction CS.Bags.Fixed() end")]
    [InlineData(
        "List.lua",
        "---@class List<T>: CS.System.Object\n---@field Capacity integer\n---@field Count integer read-only\n"
        + "---@field [integer] T\nlocal List = {}\n")]
    [InlineData("List.lua", "---@return T?\nfunction List:Find(match) end")]
    [InlineData("Array.lua", "---@field Length integer read-only\n---@field [integer] T\nlocal Array = {}\n")]
    [InlineData("Dictionary.lua", "---@field [TKey] TValue?\n")]
    [InlineData("CS.Echo.lua", "---@param value? any\n---@return string?\nfunction CS.Echo.TypeOf(value) end")]
    [InlineData("CS.Shelf.lua", "---@field Motto string? static\n")]
    [InlineData("CS.Shelf.lua", "---@field Heard fun(obj: string?)?\n")]
    [InlineData("CS.Shelf.lua", "---@field Told fun(obj: string)?\n")]
    [InlineData("CS.Shelf.lua", "---@param found fun(name: string, item: CS.World.Thing?)\n")]
    [InlineData(
        "Dictionary.lua", "---@param key TKey\n---@return boolean\nfunction Dictionary:Remove(key) end\n\nfunction")]
    [InlineData("List.lua", "---@param item T\nfunction List:Add(item) end")]
    [InlineData("List.lua", "---@param collection IEnumerable<T>|T[]\nfunction List:AddRange(collection) end")]
    [InlineData("CS.lua", "---@alias char string\n")]
    [InlineData("CS.World.Thing.lua", "Abstract: every object of it is of a derived type")]
    [InlineData("CS.Shelf.lua", "--- How many of an item there are.\n---@param item string\n---@return integer\n")]
    [InlineData("CS.System.Int32.lua", "--- Names the .NET type for `typeof`")]
    public void It_shows_the_types_that_scripts_meet_as_they_are(string file, string expected) =>
        Assert.Contains(expected, Files[file]);

    /// <summary>
    /// Some fragments check that a summary is absent. The Pick that takes a number must follow a
    /// blank line directly, so it may not borrow the summary of a neighbouring overload; field `b`
    /// must follow `a` with no text between; and the index entries of Mood and Echo must end right
    /// after the link.
    /// </summary>
    [Theory]
    [InlineData("CS.World.Actor.lua", "--- A `Thing` that moves, speaks and can be hit.\n---@class CS.World.Actor:")]
    [InlineData("CS.World.Actor.lua", "--- Greets `whom` by name.\n---@param whom string\n---@return string\nfunction")]
    [InlineData("Signal_String.lua", "--- Hears every raise from now on.\n---@param listener fun(obj: string)\n")]
    [InlineData("CS.World.Chat.lua", "--- Hears every raise from now on.\n---@param listener fun(obj: string)\n")]
    [InlineData("CS.Label.lua", "--- What the label reads, or nil.\n---@field Text string\n")]
    [InlineData("CS.World.Tint.lua", "--- How opaque it is, from 0 to 1.\n---@field a number\n---@field b number\n")]
    [InlineData("CS.Sides.lua", "  None = 0,\n  --- The side of the `left` hand.\n  Left = 1,\n")]
    [InlineData("CS.Echo.lua", "--- Picks a whole number.\n---@param value integer\n")]
    [InlineData("CS.Echo.lua", "--- Picks a text.\n---@param value string\n")]
    [InlineData("CS.Echo.lua", "\n\n---@param value number\n---@return string\nfunction CS.Echo.Pick(value)")]
    [InlineData(
        "CS.World.Thing.lua",
        "--- The name and `end`, which is never `nil`.\n---@param end_? string\n---@return string\n"
        + "function CS.World.Thing:Shout(end_)")]
    [InlineData("README.md", "\n## Fixtures.World\n\n- [`CS.World.Actor`](CS.World.Actor.lua): A `Thing` that moves")]
    [InlineData("README.md", "\n- [`CS.World.Actor.Mood`](CS.World.Actor.Mood.lua)\n")]
    [InlineData("README.md", "\n- [`CS.Echo`](CS.Echo.lua)\n")]
    public void It_carries_the_summaries_over_what_they_describe(string file, string expected) =>
        Assert.Contains(expected, Files[file]);

    [Fact]
    public void A_long_summary_is_wrapped_and_a_picked_overload_keeps_its_own()
    {
        // The first line is 113 characters long, and the next word, "listeners", would take it to
        // 123, past the limit of 120.
        Assert.Contains(
            "\n--- Raises `Hit` with `damage`, so that every listener hears of it before this returns, in the order in "
            + "which the\n--- listeners were added.\n---@param damage integer\n",
            Files["CS.World.Actor.lua"]);
        Assert.All(
            Files.Where(file => file.Key.EndsWith(".lua", StringComparison.Ordinal)).SelectMany(file => file.Value.Split('\n')),
            line => Assert.True(line.Length <= 120, line));
        // Split gives one piece more than there are matches, so this expects the summary exactly
        // twice in the file.
        Assert.Equal(2, Files["CS.Echo.lua"].Split("--- Picks a whole number.").Length - 1);
    }

    [Fact]
    public void The_index_links_every_file()
    {
        string index = Files["README.md"];
        // The link target must be the exact file name. The index itself and CS.lua are the two
        // files that need no entry.
        Assert.All(
            Files.Keys.Where(name => name is not ("CS.lua" or "README.md")),
            name => Assert.Contains($"]({name})", index, StringComparison.Ordinal));
    }

    [Fact]
    public void Every_file_is_valid_Lua()
    {
        using var lua = new LuaState(LuaBindings.Catalog);
        foreach ((string name, string text) in Files.Where(file => file.Key.EndsWith(".lua", StringComparison.Ordinal)))
            lua.Compile(System.Text.Encoding.UTF8.GetBytes(text), name);
    }

    [Fact]
    public void A_stale_copy_is_found_and_rewritten()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory();
        try
        {
            ApiReference.Update(LuaBindings.Catalog, folder.FullName);
            // Three kinds of damage: a changed file, a renamed one and a missing one. The rename
            // counts twice, since CS.Bags.lua is now missing and CS.Old.lua belongs to no
            // rendering.
            File.AppendAllText(Path.Combine(folder.FullName, "CS.Echo.lua"), "-- edited");
            File.Move(Path.Combine(folder.FullName, "CS.Bags.lua"), Path.Combine(folder.FullName, "CS.Old.lua"));
            File.Delete(Path.Combine(folder.FullName, "README.md"));
            // The order is part of the check: the rendered files come first, sorted by name, and
            // the stray one last, although its name would sort before README.md.
            Assert.Equal(
                ["CS.Bags.lua", "CS.Echo.lua", "README.md", "CS.Old.lua"],
                ApiReference.FindStale(LuaBindings.Catalog, folder.FullName));

            // The second update must also delete CS.Old.lua, or it would still be reported as
            // stale.
            ApiReference.Update(LuaBindings.Catalog, folder.FullName);
            Assert.Empty(ApiReference.FindStale(LuaBindings.Catalog, folder.FullName));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
