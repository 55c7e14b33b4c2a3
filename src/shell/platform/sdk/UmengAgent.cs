namespace Lorvane.Shell.Platform;

/// <summary>A second analytics service, which this build is not connected to either.</summary>
public static class UmengAgent
{
    public static void Start() { }
}
