using System.Net.Sockets;
using Microsoft.IO;

namespace Lorvane.Shell.Platform;

public abstract partial class NetworkBase
{
    /// <summary>The longest that a worker waits for the socket before it looks whether it should stop.</summary>
    private static readonly TimeSpan StopCheckInterval = TimeSpan.FromMilliseconds(200);

    /// <summary>
    /// How much of what has arrived may wait for the scripts, in bytes, counting <see cref="MessageQueue.PacketCost"/>
    /// for each packet; a connection whose largest packet is larger may hold two of those. Past it the socket is read
    /// no further until the scripts have taken some, so that the server's TCP waits for them.
    /// </summary>
    private const long MaxQueuedBytes = 4 << 20;

    private readonly MessageQueue mReceiveMsgQueue;
    private Thread? mReceiveThread;
    private volatile bool mReceiveWork;

    /// <summary>Starts the workers that are not there yet. Without a socket there is nothing to start.</summary>
    public virtual void StartAllThread()
    {
        if (mReceiveThread is not null || mClientSocket is null)
            return;

        mReceiveWork = true;
        mReceiveMsgQueue.Rearm();
        mReceiveThread = StartWorker("Net receive", Receive);
    }

    /// <summary>
    /// Stops the workers and waits for them to end. The connection then counts as lost. What it received is still
    /// handed to the scripts, before the news of its end and whatever comes next.
    /// </summary>
    public virtual void StopAllThread()
    {
        MarkLost();
        mReceiveThread?.Join();
        mReceiveThread = null;
    }

    private protected virtual void AskThreadsToStop()
    {
        mReceiveWork = false;
        mReceiveMsgQueue.ReleaseWaiter();
    }

    private protected Thread StartWorker(string name, Action<Socket> work)
    {
        Socket socket = mClientSocket!;
        var worker = new Thread(() => work(socket)) { Name = name, IsBackground = true };
        worker.Start();
        return worker;
    }

    /// <summary>Makes a worker wait for a socket that was not ready, and throws for any other error.</summary>
    private protected static void AwaitSocket(Socket socket, SocketError error, SelectMode readiness)
    {
        if (error != SocketError.WouldBlock)
            throw new SocketException((int)error);
        socket.Poll(StopCheckInterval, readiness);
    }

    private void Receive(Socket socket)
    {
        try
        {
            using RecyclableMemoryStream buffer = StreamBufferPool.GetStream(mMaxReceiveBuffer);
            var splitter = new PacketSplitter(buffer.GetBuffer().AsMemory(0, mMaxReceiveBuffer), mReceiveMsgQueue);
            while (mReceiveWork)
            {
                if (!mReceiveMsgQueue.WaitForRoom(StopCheckInterval) || !mReceiveWork)
                    continue;

                int count = socket.Receive(splitter.Free, SocketFlags.None, out SocketError error);
                if (error != SocketError.Success)
                    AwaitSocket(socket, error, SelectMode.SelectRead);
                else if (count == 0)
                    throw new ObjectDisposedException(null, "receive from server 0 bytes,closed it");
                else
                    splitter.Advance(count);
            }
        }
        catch (Exception error)
        {
            if (MarkLost())
                ReportClosed(error is ObjectDisposedException ? CloseCode.NoServer : CloseCode.Failed, error.Message);
        }
    }
}
