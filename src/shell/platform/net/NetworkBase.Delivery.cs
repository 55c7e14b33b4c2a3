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
    /// Delivers the packets that have arrived, in order and up to a bound a frame, and then the events. Packets past
    /// the bound wait for the next frames, and so does news of a close that came after them.
    /// </summary>
    public void UpdateNetwork()
    {
        if (isDelivering)
            return;

        FollowLateAttempt();

        // Taken before the packets, so that the news of a close never overtakes the server's last words.
        // What the callbacks report waits for the next frame, so that a reconnect in one cannot hang this frame.
        NetworkEvt[] events = TakeEvents();
        isDelivering = true;
        if (DeliverPackets())
        {
            foreach (NetworkEvt evt in events)
                Deliver(evt);
        }
        else
        {
            // Some of the packets that still wait may be older than the news.
            lock (mNetworkEvtLock)
                mNetworkEvtList.InsertRange(0, events);
        }

        isDelivering = false;
    }

    private protected void ReportClosed(CloseCode code, string message) => Report(OnClosed, (int)code, message);

    private void Report(Action<object, int, string>? callback, int code, string message)
    {
        if (callback is null)
            return;

        lock (mNetworkEvtLock)
            mNetworkEvtList.Add(new NetworkEvt(this, code, message, callback));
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

    /// <returns>Whether every packet that had arrived was delivered.</returns>
    /// <remarks>
    /// Compiled fully at its first call, which comes in a frame with nothing to deliver. Left to tiers, the first
    /// frames that handed on a thousand packets compiled its loop anew in the middle, for 2 to 7 ms.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool DeliverPackets()
    {
        if (mReceiveMsgQueue.Empty())
            return true;

        bool isCaughtUp = mReceiveMsgQueue.MoveTo(mTemCodelList, mTempMsgList, MaxPacketsPerFrame);
        for (int i = 0; i < mTempMsgList.Count; i++)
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
        return isCaughtUp;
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
