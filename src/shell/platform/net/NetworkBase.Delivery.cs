using System.Runtime.CompilerServices;
using Lorvane.Shell.Core;

namespace Lorvane.Shell.Platform;

public abstract partial class NetworkBase
{
    /// <summary>Gets the client, 0 and a message.</summary>
    public Action<object, int, string>? OnConnect;

    /// <summary>Gets the client, a code from -1 to -5 that says why, and a message.</summary>
    public Action<object, int, string>? OnClosed;

    /// <summary>Gets the code and the body of each packet.</summary>
    public Action<int, byte[]>? ReceivePkgHandle;

    /// <summary>The most packets that one frame hands to the scripts, so that a flood cannot stretch a frame.</summary>
    private const int MaxPacketsPerFrame = 1000;

    private readonly Lock mNetworkEvtLock = new();
    private readonly List<NetworkEvt> mNetworkEvtList = [];
    private readonly List<int> mTemCodelList = [];
    private readonly List<byte[]> mTempMsgList = [];
    private bool isDelivering;

    /// <summary>
    /// Delivers what has happened in the order it happened: the packets, up to a bound a frame, and the events, each
    /// after the packets that came before it. What waits past the bound waits for the next frames, and so does news
    /// that came after it, though it be of another connection.
    /// </summary>
    public void UpdateNetwork()
    {
        if (isDelivering)
            return;

        FollowLateAttempt();

        // What the callbacks report waits for the next frame, so that a reconnect in one cannot hang this frame.
        NetworkEvt[] events = TakeEvents();
        isDelivering = true;
        int next = 0;
        for (int budget = MaxPacketsPerFrame; ;)
        {
            for (; next < events.Length && events[next].After <= mReceiveMsgQueue.Taken; next++)
                Deliver(events[next]);

            long due = next < events.Length ? events[next].After - mReceiveMsgQueue.Taken : long.MaxValue;
            int delivered = DeliverPackets((int)Math.Min(budget, due));
            if (delivered == 0)
                break;
            budget -= delivered;
        }

        if (next < events.Length)
        {
            lock (mNetworkEvtLock)
                mNetworkEvtList.InsertRange(0, events[next..]);
        }

        isDelivering = false;
    }

    private protected void ReportClosed(CloseCode code, string message) => Report(OnClosed, (int)code, message);

    private void Report(Action<object, int, string>? callback, int code, string message)
    {
        if (callback is null)
            return;

        // Counted under the lock, so that the list stays in the order of what it waits for.
        lock (mNetworkEvtLock)
            mNetworkEvtList.Add(new NetworkEvt(this, code, message, callback, mReceiveMsgQueue.Added));
    }

    private NetworkEvt[] TakeEvents()
    {
        lock (mNetworkEvtLock)
        {
            NetworkEvt[] events = mNetworkEvtList.ToArray();
            mNetworkEvtList.Clear();
            return events;
        }
    }

    /// <returns>How many packets it delivered, at most <paramref name="limit"/>.</returns>
    /// <remarks>
    /// Compiled fully at its first call, which comes in a frame with nothing to deliver. Left to tiers, the first
    /// frames that handed on a thousand packets compiled its loop anew in the middle, for 2 to 7 ms.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int DeliverPackets(int limit)
    {
        if (limit == 0 || mReceiveMsgQueue.Empty())
            return 0;

        int count = mReceiveMsgQueue.MoveTo(mTemCodelList, mTempMsgList, limit);
        for (int i = 0; i < count; i++)
        {
            try
            {
                ReceivePkgHandle?.Invoke(mTemCodelList[i], mTempMsgList[i]);
            }
            catch (Exception error)
            {
                LogFailure(error);
            }
        }

        mTemCodelList.Clear();
        mTempMsgList.Clear();
        return count;
    }

    private static void Deliver(NetworkEvt evt)
    {
        try
        {
            evt.Callback(evt.Sender, evt.Code, evt.Message);
        }
        catch (Exception error)
        {
            LogFailure(error);
        }
    }

    private static void LogFailure(Exception error) => Logger.LogError("Got the an exception :" + error.Message);
}
