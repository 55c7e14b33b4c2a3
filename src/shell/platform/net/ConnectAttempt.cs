using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Lorvane.Shell.Platform;

/// <summary>
/// Connects a non-blocking socket in the background. The owner asks how far it has come, so an attempt that
/// has been replaced has no way to report anything.
/// </summary>
internal sealed class ConnectAttempt(Socket socket, string host, int port)
{
    private readonly Task<IPAddress[]> lookup = Dns.GetHostAddressesAsync(host);
    private bool hasDialled;

    /// <returns>Whether the socket was connected within <paramref name="patience"/>.</returns>
    /// <exception cref="SocketException">The host is unknown, cannot be reached or refused.</exception>
    public bool Wait(TimeSpan patience)
    {
        long start = Stopwatch.GetTimestamp();
        if (Task.WaitAny([lookup], patience) < 0)
            return false;
        if (!hasDialled)
            Dial(lookup.GetAwaiter().GetResult());

        var left = TimeSpan.FromTicks(Math.Max(0, (patience - Stopwatch.GetElapsedTime(start)).Ticks));
        if (!socket.Poll(left, SelectMode.SelectWrite) && !socket.Poll(0, SelectMode.SelectError))
            return false;

        int error = (int)socket.GetSocketOption(SocketOptionLevel.Socket, SocketOptionName.Error)!;
        return error == 0 ? true : throw new SocketException(error);
    }

    private void Dial(IPAddress[] addresses)
    {
        hasDialled = true;

        // IPv6 only where the host has nothing else, as on an IPv6-only network.
        IPAddress address = addresses.MinBy(each => each.AddressFamily != AddressFamily.InterNetwork)
            ?? throw new SocketException((int)SocketError.HostNotFound);
        try
        {
            socket.Connect(address, port);
        }
        catch (SocketException error) when (error.SocketErrorCode is SocketError.WouldBlock or SocketError.InProgress)
        {
            // It is under way, which is how a non-blocking socket says so.
        }
    }
}
