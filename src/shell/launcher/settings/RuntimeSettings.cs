using System.Diagnostics.CodeAnalysis;
using Lorvane.Engine.Device;
using Lorvane.Engine.Scene;
using Lorvane.Lua;
using Lorvane.Shell.Resources;

namespace Lorvane.Shell.Launcher;

/// <summary>
/// What this build is and where it asks for updates; the version server's reply overwrites some of it.
/// The addresses start as the installation's settings of the same names.
/// </summary>
[LuaExport]
public static class RuntimeSettings
{
    /// <summary>The version that the files are brought up to; the update server's reply sets it.</summary>
    public static Versions Version;
    /// <summary>The version of the installed package.</summary>
    public static string baseVersion;
    /// <summary>A note for the scripts, empty unless they set it; the shell does not read it.</summary>
    public static string country;
    /// <summary>Where the scripts report faults; the update server's reply sets it.</summary>
    public static string bugUrl;
    /// <summary>
    /// Whether the build is under a store's review, as the version server says; true until it answers.
    /// </summary>
    public static bool isAudit;
    /// <summary>The platform whose files the update fetches.</summary>
    public static RuntimePlatformType Platform;
    /// <summary>A note for the scripts, "qv" unless they set it; the shell does not read it.</summary>
    public static string g;

    private const string BuiltInVersion = "1.0.12";
    private const string LocalVersionUrl = "http://127.0.0.1:10083/android/version";

    static RuntimeSettings()
    {
        Reset();
        ProcessState.OnReset(Reset);
    }

    /// <summary>The address of the version server.</summary>
    [AllowNull]
    public static string versionUrl
    {
        get => field ?? Application.Settings[nameof(versionUrl)] ?? LocalVersionUrl;
        set;
    }

    /// <summary>The address that every other try goes to.</summary>
    [AllowNull]
    public static string versionUrl1
    {
        get => field ?? Application.Settings[nameof(versionUrl1)]
            ?? Application.Settings[nameof(versionUrl)] ?? LocalVersionUrl;
        set;
    }

    /// <summary>The store page that a forced update opens.</summary>
    [AllowNull]
    public static string appUrl
    {
        get => field ?? Application.Settings[nameof(appUrl)] ?? "";
        set;
    }

    [MemberNotNull(nameof(Version), nameof(baseVersion), nameof(country), nameof(bugUrl), nameof(g))]
    private static void Reset()
    {
        Version = Versions.FromString(BuiltInVersion);
        baseVersion = BuiltInVersion;
        country = bugUrl = "";
        isAudit = true;
        Platform = RuntimePlatformType.Android;
        g = "qv";
        versionUrl = versionUrl1 = appUrl = null;
    }
}
