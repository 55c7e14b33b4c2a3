using Lorvane.Engine.Device;

namespace Lorvane.Shell.Resources;

/// <summary>Addresses of the older start-up services. The shell sets and reads none of them.</summary>
public static class URLSetting
{
    public static string? SERVER_RESOURCE_URL { get; set; }
    public static string? APP_DOWNLOAD_URL { get; set; }
    public static string? LOGIN_URL { get; set; }
    public static string? REPORT_ERROR_URL { get; set; }
    public static string? SERVER_LIST_URL { get; set; }
    public static string? NOTICE_URL { get; set; }

    /// <summary>The setting <c>startUpUrl</c>, once for each of four tries.</summary>
    public static string[] START_UP_URL => [.. Enumerable.Repeat(Application.Settings["startUpUrl"] ?? "", 4)];
}
