namespace Lorvane.Engine.Device;

/// <summary>The operating system that the application runs on.</summary>
public enum DevicePlatform
{
    Linux,
    Windows,
    MacOS,
    Android,
    IPhone,
}
