namespace Lorvane.TestSupport;

/// <summary>Finds the sources and the built programs from wherever the tests run.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(AppContext.BaseDirectory);

    /// <summary>A program of the same build as the running tests.</summary>
    public static string Program(string project, string name) => Path.Combine(
        Root, "artifacts", "bin", project, new DirectoryInfo(AppContext.BaseDirectory).Name, name);

    private static string FindRoot(string? folder) =>
        folder is null ? throw new DirectoryNotFoundException("The tests must run inside the repository.")
        : File.Exists(Path.Combine(folder, "Lorvane.slnx")) ? folder
        : FindRoot(Path.GetDirectoryName(folder));
}
