namespace Lorvane.TestSupport;

/// <summary>A real folder that is deleted, with everything in it, at the end of a test.</summary>
public sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("lorvane-test-").FullName;

    /// <summary>The full path of something inside the folder.</summary>
    public string this[string name] => Path.Combine(Root, name);

    /// <summary>Writes a file, with any folders that it needs, and returns its full path.</summary>
    public string Write(string name, string text) => Write(name, System.Text.Encoding.UTF8.GetBytes(text));

    /// <inheritdoc cref="Write(string, string)"/>
    public string Write(string name, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(this[name])!);
        File.WriteAllBytes(this[name], bytes);
        return this[name];
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
