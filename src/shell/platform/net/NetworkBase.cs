using System.Net.Sockets;
using Lorvane.Engine.Device;
using Lorvane.Lua;

namespace Lorvane.Shell.Platform;

/// <summary>
/// A connection to the game server. Its members belong to the main thread, and so do its callbacks, which
/// <see cref="UpdateNetwork"/> raises; only reading and writing the socket happens on worker threads.
/// </summary>
[LuaExport]
public abstract partial class NetworkBase
{
    private const int NotConnected = 0;
    private const int Connected = 2;
    private const string NoServerMessage = "服务器没有开启";

    private static readonly TimeSpan ConnectPatience = TimeSpan.FromMilliseconds(300);

    private readonly int mMaxReceiveBuffer;
    private Socket? mClientSocket;
    private string? mIp;
    private int mPort;
    private volatile int mStatus;

    /// <summary>An attempt that has been reported as failed for being slow, but may yet succeed.</summary>
    private ConnectAttempt? lateAttempt;

    /// <param name="maxReceiveBuffer">The size of the largest packet that can be received, with its header.</param>
    private protected NetworkBase(int maxBytesOnceSent, int maxReceiveBuffer)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(maxReceiveBuffer, PacketSplitter.HeaderLength);
        (mMaxBytesOnceSent, mMaxReceiveBuffer) = (maxBytesOnceSent, maxReceiveBuffer);
        mReceiveMsgQueue = new(maxBytes: Math.Max(MaxQueuedBytes, 2L * maxReceiveBuffer));
    }

    /// <summary>Only kept: packets are always sent whole.</summary>
    public int mMaxBytesOnceSent { get; }

    /// <summary>The socket of the last connection, nil before the first; scripts can only pass it on.</summary>
    public Socket? ClientSocket => mClientSocket;

    /// <summary>Where the next <see cref="Connect"/> goes; the present connection is left alone.</summary>
    public void SetHostPort(string ip, int port) => (mIp, mPort) = (ip, port);

    /// <summary>Whether the client is connected now; false while a connection is still being made.</summary>
    public bool IsConnect() => mStatus == Connected;

    /// <summary>Closes the last connection and waits up to 300 ms for a new one.</summary>
    public void Connect()
    {
        Close("Connect");
        try
        {
            mClientSocket = new Socket(SocketType.Stream, ProtocolType.Tcp) { Blocking = false, NoDelay = true };
            var attempt = new ConnectAttempt(mClientSocket, mIp!, mPort);
            if (attempt.Wait(ConnectPatience))
            {
                OnConnected();
                return;
            }

            lateAttempt = attempt;
            ReportClosed(CloseCode.NoServer, NoServerMessage);
        }
        catch (SocketException)
        {
            ReportClosed(CloseCode.NoServer, NoServerMessage);
        }
        catch (Exception error)
        {
            ReportClosed(error is ObjectDisposedException ? CloseCode.NoServer : CloseCode.Failed, error.Message);
        }
    }

    /// <summary>
    /// Ends the connection and its threads. The packets it received before are still delivered, ahead of the close.
    /// </summary>
    public void Close(string message)
    {
        if (mClientSocket is not { } socket)
            return;

        // The status goes first, so that the workers do not report what follows as a failure.
        (mStatus, mClientSocket, lateAttempt) = (NotConnected, null, null);
        try
        {
            HangUp(socket);
            StopAllThread();
            socket.Dispose();
            ReportClosed(CloseCode.Deliberate, message);
        }
        catch (Exception)
        {
            ReportClosed(CloseCode.Failed, "try do close error");
        }
    }

    /// <summary>Sends a whole packet, header included, as it is.</summary>
    public abstract void SendMessage(byte[] msgObj);

    /// <summary>Closes the connection as Close does, reporting it as deliberate.</summary>
    public virtual void Dispose() => Close("Dispose");

    /// <summary>Closes the connection when the device has lost its network.</summary>
    public void UpdateNetStat()
    {
        if (IsConnect() && Application.Reachability == Reachability.None)
            Close("Application.internetReachability");
    }

    /// <summary>Marks the connection as lost, from any thread.</summary>
    /// <returns>True for the first to notice, who is the one to report it.</returns>
    private protected bool MarkLost()
    {
        bool wasConnected = Interlocked.Exchange(ref mStatus, NotConnected) == Connected;
        AskThreadsToStop();
        return wasConnected;
    }

    private void FollowLateAttempt()
    {
        try
        {
            if (lateAttempt?.Wait(TimeSpan.Zero) != true)
                return;
            OnConnected();
        }
        catch (Exception error) when (error is SocketException or ArgumentException)
        {
            // The scripts have heard that this attempt failed.
        }

        lateAttempt = null;
    }

    private void OnConnected()
    {
        // Before the threads start, or a server that hangs up at once would be reported first.
        mStatus = Connected;
        Report(OnConnect, 0, "Connect successfully");
        StartAllThread();
    }

    /// <summary>Tells the peer, and wakes the workers that wait for the socket.</summary>
    private static void HangUp(Socket socket)
    {
        try
        {
            socket.Shutdown(SocketShutdown.Both);
        }
        catch (SocketException)
        {
            // It never connected, or the peer has gone already.
        }
    }
}
