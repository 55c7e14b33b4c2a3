/*
 * Wraps one LuaState for the codec tests, which hand it Lua source and get back results or an
 * error message. The constructor installs the codecs and two host functions before it runs the
 * support script, and disposing the wrapper closes the state.
 */
using System.Diagnostics;

namespace Lorvane.Lua.Tests;

/// <summary>A state with both codecs and the helpers of <c>support.lua</c>.</summary>
internal sealed class CodecScript : IDisposable
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "codecs");

    private readonly LuaState lua = new(LuaBindings.Catalog);

    public CodecScript()
    {
        JsonModule.AddTo(lua);
        ProtobufModule.AddTo(lua);
        // Both functions are set before support.lua is loaded, so its code can already use them.
        lua.Globals.Set("read", new Func<string, byte[]>(Read));
        lua.Globals.Set("protoc", new Func<string, byte[], byte[]>(Protoc));
        lua.DoChunk(Read("support.lua"), "support.lua");
    }

    /// <summary>
    /// The chunk name is what makes error messages begin with "test:1:", which several tests
    /// compare.
    /// </summary>
    public object?[] Run(string script) => lua.DoString(script, "test");

    public string Failure(string script) => Assert.Throws<LuaException>(() => Run(script)).Message;

    public void Dispose() => lua.Dispose();

    private static byte[] Read(string name) => File.ReadAllBytes(Path.Combine(Folder, name));

    /// <summary>
    /// Needs protoc on the search path. Closing the input tells it that the message is complete,
    /// and anything it writes to its error stream fails the test.
    /// </summary>
    private static byte[] Protoc(string options, byte[] input)
    {
        using Process protoc = Process.Start(new ProcessStartInfo("protoc", options + " modern.proto classic.proto")
        {
            WorkingDirectory = Folder,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        protoc.StandardInput.BaseStream.Write(input);
        protoc.StandardInput.Close();
        using var output = new MemoryStream();
        protoc.StandardOutput.BaseStream.CopyTo(output);
        Assert.Equal("", protoc.StandardError.ReadToEnd());
        return output.ToArray();
    }
}
