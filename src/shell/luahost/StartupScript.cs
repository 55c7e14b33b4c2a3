using Lorvane.Engine.Device;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.LuaHost;

/// <summary>Runs the Lua file that the command line names. If it fails, the application quits with 1.</summary>
internal static class StartupScript
{
    public static void Run(string file)
    {
        if (!Guard.Run(Execute, file))
            Application.Quit(1);
    }

    private static void Execute(string file)
    {
        LuaState state = XLuaManager.Instance.GetLuaEnv()
            ?? throw new LuaException($"{file} cannot run, because there is no Lua state.", traceback: "");
        state.DoChunk(File.ReadAllBytes(file), file);
    }
}
