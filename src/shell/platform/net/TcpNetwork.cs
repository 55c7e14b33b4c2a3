/*
 * Adds a sending thread to the receiving one of the base class. SendMessage queues a packet and
 * raises the semaphore; the worker wakes, moves what is queued into a batch and writes each packet
 * out before the next. It runs while mSendWork holds, and StopAllThread joins it before it
 * disposes of the queue.
 */
using System.Net.Sockets;
using Lorvane.Lua;

namespace Lorvane.Shell.Platform;

/// <summary>The TCP client that scripts make, connect and hand to <c>XLuaManager.SetNetWork</c>.</summary>
[LuaExport]
public sealed class TcpNetwork(int maxBytesOnceSent, int maxReceiveBuffer)
    : NetworkBase(maxBytesOnceSent, maxReceiveBuffer)
{
    private readonly NetSemaphore mSendSemaphore = new();
    private readonly MessageQueue mSendMsgQueue = new();
    private Thread? mSendThread;
    private volatile bool mSendWork;

    public override void SendMessage(byte[] msgObj)
    {
        if (!mSendWork)
        {
            MarkLost();
            ReportClosed(CloseCode.CannotSend, "net disconnect");
            return;
        }

        // Copied, so that the caller may change its array while the packet waits.
        mSendMsgQueue.Add([.. msgObj]);
        mSendSemaphore.ProduceResrouce();
    }

    public override void StartAllThread()
    {
        // The sender goes first: a receiver that fails at once must find it there to stop it.
        if (mSendThread is null && ClientSocket is not null)
        {
            mSendWork = true;
            mSendThread = StartWorker("Net send", Send);
        }

        base.StartAllThread();
    }

    public override void StopAllThread()
    {
        // This must precede the join, since it leads through MarkLost to AskThreadsToStop, which
        // ends the sender's loop.
        base.StopAllThread();
        mSendThread?.Join();
        mSendThread = null;

        // What was meant for this connection must not open the next one.
        mSendMsgQueue.Dispose();
    }

    private protected override void AskThreadsToStop()
    {
        base.AskThreadsToStop();
        mSendWork = false;
        // With nothing queued the sender sleeps in WaitResource and would not see the flag; this
        // wakes it.
        mSendSemaphore.ProduceResrouce();
    }

    private void Send(Socket socket)
    {
        List<byte[]> batch = [];
        try
        {
            while (mSendWork)
            {
                mSendSemaphore.WaitResource();
                mSendMsgQueue.MoveTo(batch);
                foreach (byte[] packet in batch)
                    SendWhole(socket, packet);
                batch.Clear();
            }
        }
        catch (Exception error)
        {
            CloseCode code = error is ObjectDisposedException ? CloseCode.CannotSend : CloseCode.SendFailed;
            if (MarkLost())
                ReportClosed(code, error.Message);
        }
    }

    private void SendWhole(Socket socket, ReadOnlySpan<byte> rest)
    {
        while (mSendWork && !rest.IsEmpty)
        {
            // The socket may take only part: if 4 of 10 bytes go, the next turn offers the other
            // 6.
            rest = rest[socket.Send(rest, SocketFlags.None, out SocketError error)..];
            if (error != SocketError.Success)
                AwaitSocket(socket, error, SelectMode.SelectWrite);
        }
    }
}
