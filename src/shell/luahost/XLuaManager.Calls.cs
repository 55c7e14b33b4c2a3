using System.Text;
using Lorvane.Lua;
using Lorvane.Shell.Core;

namespace Lorvane.Shell.LuaHost;

// Running code and reading globals. Without a state, all of it does nothing.
public sealed partial class XLuaManager
{
    /// <summary>How the log starts a script error that the host caught.</summary>
    internal const string ErrorPrefix = "Lua exception : ";

    /// <summary>The function at a dotted path such as <c>UI.Shop.Open</c>, or null.</summary>
    public LuaFunction? GetGlobalFunction(string funcName) => GetGlobalValue<object>(funcName) as LuaFunction;

    /// <summary>
    /// The function <paramref name="funcName"/> of the global table <paramref name="luaName"/>, or null.
    /// </summary>
    public LuaFunction? GetGlobalFunction(string luaName, string funcName) =>
        GetGlobalFunction($"{luaName}.{funcName}");

    /// <summary>The value at a dotted path; the type's default when anything on the way is missing.</summary>
    [LuaHidden]
    public T? GetGlobalValue<T>(string key) => luaEnv is null ? default : luaEnv.Globals.GetPath<T>(key);

    [LuaHidden]
    public T? GetGlobalValue<T>(string luaName, string key) => GetGlobalValue<T>($"{luaName}.{key}");

    /// <summary>A module's one table. An error is logged and gives null.</summary>
    public LuaTable? Require(string luaPath)
    {
        LuaTable? module = null;
        Safely(_ => module = require?.Evaluate<string, object>(luaPath) as LuaTable);
        return module;
    }

    /// <summary>Runs a module's file afresh, for a table of its own.</summary>
    /// <exception cref="LuaException">The file is missing or fails.</exception>
    public LuaTable? DoFile(string luaPath)
    {
        if (luaEnv is null)
            return null;
        byte[] code = CustomLoader(ref luaPath) ?? throw new LuaException($"no script '{luaPath}'", traceback: "");
        return luaEnv.DoChunk(code, luaPath) is [LuaTable table, ..] ? table : null;
    }

    /// <summary>Runs a piece of text, and logs its error instead of raising it.</summary>
    public void SafeDoString(string scriptContent) => Safely(state => state.DoString(scriptContent));

    /// <summary>Runs a piece of text typed at the debug console, as <see cref="SafeDoString"/> does.</summary>
    public void RunGMCode(string code) => SafeDoString(code);

    [LuaHidden]
    public void LoadScript(string scriptName) => RunWithName("require(...)", scriptName);

    /// <summary>Forgets a loaded module and requires it again; an error is logged.</summary>
    public void ReloadScript(string scriptName)
    {
        RunWithName("package.loaded[...] = nil", scriptName);
        LoadScript(scriptName);
    }

    // The name goes in as a value, so nothing in it can become code.
    private bool RunWithName(string code, string name) => Safely(state =>
    {
        using LuaFunction chunk = state.Compile(Encoding.UTF8.GetBytes(code), "chunk");
        chunk.Call(name);
    });

    /// <returns>Whether the work ran without a script error.</returns>
    private bool Safely(Action<LuaState> work)
    {
        if (luaEnv is null)
            return false;
        try
        {
            work(luaEnv);
            return true;
        }
        catch (LuaException error)
        {
            Logger.LogError($"{ErrorPrefix}{error.Message}\n {error.StackTrace}");
            return false;
        }
    }
}
