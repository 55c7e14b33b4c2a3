namespace Lorvane.Lua.Tests;

public sealed class ApiReferenceTests
{
    private static readonly SortedDictionary<string, string> Files = ApiReference.Render(LuaBindings.Catalog);

    [Theory]
    [InlineData("CS.World.Actor.lua", "---@class CS.World.Actor: CS.World.Thing\n")]
    [InlineData("CS.World.Actor.lua", "---@field Spoke Signal_String read-only\n")]
    [InlineData("CS.World.Actor.lua", "---@overload fun(name: string): CS.World.Actor\n")]
    [InlineData(
        "Signal_String.lua",
        "---@param listener fun(obj: string)\nfunction Signal_String:AddListener(listener)")]
    [InlineData("CS.Echo.lua", "---@param end_? string\n---@return string\nfunction CS.World.Thing:Shout(end_) end")]
    [InlineData(
        "CS.Echo.lua",
        "---@return boolean\n---@return integer\n---@return integer\nfunction CS.Echo.Divide(a, b)")]
    [InlineData("CS.World.Vector3.lua", "---@field x number\n")]
    [InlineData("CS.Sides.lua", "  Right = 2,\n")]
    public void It_describes_what_scripts_see(string file, string expected) => Assert.Contains(expected, Files[file]);

    [Fact]
    public void Every_file_is_valid_Lua()
    {
        using var lua = new LuaState(LuaBindings.Catalog);
        foreach ((string name, string text) in Files)
            lua.Compile(System.Text.Encoding.UTF8.GetBytes(text), name);
    }

    [Fact]
    public void A_stale_copy_is_found_and_rewritten()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory();
        try
        {
            ApiReference.Update(LuaBindings.Catalog, folder.FullName);
            File.AppendAllText(Path.Combine(folder.FullName, "CS.Echo.lua"), "-- edited");
            File.Move(Path.Combine(folder.FullName, "CS.Bags.lua"), Path.Combine(folder.FullName, "CS.Old.lua"));
            Assert.Equal(
                ["CS.Bags.lua", "CS.Echo.lua", "CS.Old.lua"],
                ApiReference.FindStale(LuaBindings.Catalog, folder.FullName));

            ApiReference.Update(LuaBindings.Catalog, folder.FullName);
            Assert.Empty(ApiReference.FindStale(LuaBindings.Catalog, folder.FullName));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
