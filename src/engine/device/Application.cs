using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Device;

/// <summary>The running application: its folders, its surroundings, its pace and its end.</summary>
public static class Application
{
    private const int DefaultFrameRate = 60;

    private static volatile bool isQuitRequested;

    static Application() => ProcessState.OnReset(() => Hurries = null);

    /// <summary>The installed package, which is only ever read. No path here ends with a slash.</summary>
    public static string PackagePath { get; private set; } = "";

    /// <summary>The folder for everything that must outlast a run: downloads, preferences and logs.</summary>
    public static string PersistentDataPath { get; private set; } = "";

    /// <summary>
    /// The folder of the game's own sources, which tools inside the game write to; the setting <c>dataPath</c>.
    /// </summary>
    public static string DataPath { get; private set; } = "";

    [CompiledOnly]
    public static Settings Settings { get; private set; } = new();

    /// <summary>The name that the window bears.</summary>
    public static string ProductName { get; internal set; } = "";

    /// <summary>The operating system that the game runs on.</summary>
    public static DevicePlatform Platform { get; } =
        OperatingSystem.IsAndroid() ? DevicePlatform.Android
        : OperatingSystem.IsIOS() ? DevicePlatform.IPhone
        : OperatingSystem.IsWindows() ? DevicePlatform.Windows
        : OperatingSystem.IsMacOS() ? DevicePlatform.MacOS
        : DevicePlatform.Linux;

    /// <summary>Whether the game runs on a phone or tablet.</summary>
    public static bool IsMobile => Platform is DevicePlatform.Android or DevicePlatform.IPhone;

    /// <summary>A local network, unless the setting <c>reachability</c> says otherwise.</summary>
    public static Reachability Reachability { get; private set; }

    /// <summary>The frames per second that the loop aims for. Zero or less means the default, 60.</summary>
    public static int TargetFrameRate
    {
        get;
        set => field = value > 0 ? value : DefaultFrameRate;
    } = DefaultFrameRate;

    /// <summary>
    /// While this answers true, frames come up to 240 a second rather than at <see cref="TargetFrameRate"/>: for work
    /// that takes a step a frame and has nothing to show between its steps, such as the start of the game.
    /// </summary>
    [CompiledOnly]
    public static Func<bool>? Hurries { get; set; }

    /// <summary>Whether frames go on while the window does not have the focus.</summary>
    public static bool RunInBackground { get; set; }

    /// <summary>Whether the window has the keyboard's focus.</summary>
    public static bool HasFocus { get; internal set; }

    internal static bool IsQuitRequested => isQuitRequested;

    internal static bool IsHurried => Hurries?.Invoke() == true;

    internal static int ExitCode { get; private set; }

    internal static Action<Uri> UrlOpener { get; set; } = SystemOpener.Open;

    /// <summary>Ends the application after the current frame. Any thread may call it; the first code counts.</summary>
    public static void Quit(int code = 0)
    {
        if (isQuitRequested)
            return;
        ExitCode = code;
        isQuitRequested = true;
    }

    /// <summary>Hands an address to the system's opener. Files and bare paths are refused with an error line.</summary>
    public static void OpenUrl(string? url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out Uri? address) && !address.IsFile)
            Guard.Run(UrlOpener, address);
        else
            Log.Error($"'{url}' was not opened: it is not an address such as https://example.com.");
    }

    internal static void Start(string packagePath, string persistentDataPath, Settings settings)
    {
        Settings = settings;
        PackagePath = FullPath(packagePath);
        PersistentDataPath = FullPath(persistentDataPath);
        DataPath = FullPath(settings["dataPath"] ?? Path.Combine(persistentDataPath, "data"));
        Reachability = ReadReachability(settings["reachability"]);
        TargetFrameRate = DefaultFrameRate;
        RunInBackground = false;
        HasFocus = true;
        isQuitRequested = false;
        ExitCode = 0;

        try
        {
            Directory.CreateDirectory(PersistentDataPath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder {PersistentDataPath} cannot be created: {error.Message}");
        }
    }

    private static string FullPath(string path) =>
        Path.TrimEndingDirectorySeparator(Path.GetFullPath(path)).Replace(Path.DirectorySeparatorChar, '/');

    private static Reachability ReadReachability(string? setting) => setting switch
    {
        null or "local" => Reachability.LocalNetwork,
        "carrier" => Reachability.Carrier,
        "none" => Reachability.None,
        _ => throw new StartupException("The setting 'reachability' must be local, carrier or none."),
    };
}
