/*
 * Passes a sample battle frame, encoded by ProtoBufSerializer, to a Lua function about once a
 * second and logs its fields and bytes. Update counts down to Send, and the first time SetUp runs
 * the script, looks up the function and takes two streams from the pool. The way back is
 * ForLuaCallCS, which finds the running component through Instance and decodes the script's bytes
 * by way of receiveStream. Both directions log through Describe, so the two texts can be compared.
 */
using System.Text;
using battle;
using Lorvane.Engine;
using Lorvane.Engine.Assets;
using Lorvane.Engine.Scene;
using Lorvane.Lua;
using Lorvane.Shell.Core;
using Lorvane.Shell.LuaHost;
using static System.FormattableString;
using static battle.ntf_battle_frame_data;

namespace Lorvane.Shell.Platform;

/// <summary>A diagnostic that sends a script a battle frame every second, and logs what comes back.</summary>
[LuaExport]
public sealed class CSAndLuaPBTest : Behaviour
{
    /// <summary>Defines the global function <c>TestCSEncodeAndLuaDeconde</c>, which gets each frame's bytes.</summary>
    [Serialized]
    public TextAsset? CSAndLuaPBTextLuaScript;

    private const int DATA_BYTE_LENGTH = 40;
    private const int SENF_BUFFER_LEN = 65536;
    private const int REVIVE_BUFFER_LEN = 131072;
    private const float LOG_INTERVAL = 1;
    private const string DecoderName = "TestCSEncodeAndLuaDeconde";

    private float countdown;
    private Action<byte[]>? decodeInLua;
    private MemoryStream? sendStream;
    private MemoryStream? receiveStream;

    /// <summary>Every number of the sample frame follows from this one.</summary>
    private int round = 1;

    /// <summary>The diagnostic that is running, or nil.</summary>
    public static CSAndLuaPBTest? Instance { get => field.IfAlive(); private set; }

    /// <summary>Decodes and logs a frame that a script has encoded.</summary>
    public static void ForLuaCallCS(byte[] data)
    {
        // Also throws while a component exists but has not yet sent its first frame, as SetUp
        // makes this stream.
        MemoryStream stream = Instance?.receiveStream
            ?? throw new InvalidOperationException("No CSAndLuaPBTest is running.");
        LogBytes("CS receive from Lua", data);
        stream.SetLength(0);
        stream.Write(data);
        // Writing left the position at the end, and reading starts from the position.
        stream.Position = 0;
        var frame = (ntf_battle_frame_data)ProtoBufSerializer.Deserialize(
            stream, typeof(ntf_battle_frame_data), data.Length);
        Logger.Log(Describe(frame));
        // Comes after Describe, because a recycled record may be handed out again.
        ProtoFactory.Recycle(frame);
    }

    /// <summary>Stops sending frames and lets go of its buffers; removing the component calls it too.</summary>
    public void OnDestory()
    {
        // A component that goes after another has started must not clear the newer one's entry.
        if (Instance == this)
            Instance = null;
        sendStream?.Dispose();
        receiveStream?.Dispose();
        // Cleared so that a second call, by hand and then on removal, finds nothing to dispose of.
        sendStream = receiveStream = null;
    }

    protected override void Started() => (Instance, countdown) = (this, LOG_INTERVAL);

    protected override void Update()
    {
        countdown -= Time.Delta;
        if (countdown > 0)
            return;

        // Restarts from the full interval and drops the overshoot: with updates 0.3 s apart, a
        // frame goes out at every fourth, so each 1.2 s.
        countdown = LOG_INTERVAL;
        Send(sendStream ?? SetUp());
    }

    protected override void Destroyed() => OnDestory();

    private MemoryStream SetUp()
    {
        Logger.Log("=========================CSAndLuaPBText=========================");
        XLuaManager host = XLuaManager.Instance;
        // Runs before the lookup, since the script is what defines the function.
        host.SafeDoString(CSAndLuaPBTextLuaScript?.Text ?? "");
        decodeInLua = host.GetGlobalFunction(DecoderName)?.ToDelegate<Action<byte[]>>();
        if (decodeInLua is null)
            Logger.LogError($"{nameof(CSAndLuaPBTextLuaScript)} must define the function {DecoderName}.");

        // Must exist before decodeInLua is called, as the script may answer through ForLuaCallCS
        // from inside that call.
        receiveStream = StreamBufferPool.GetStream(REVIVE_BUFFER_LEN);
        return sendStream = StreamBufferPool.GetStream(SENF_BUFFER_LEN);
    }

    private void Send(MemoryStream stream)
    {
        Logger.Log("=========================NewRound=========================");
        ntf_battle_frame_data frame = BuildSample();
        // Taken while the frame is still ours; it is logged only after the bytes, when the frame
        // has been recycled.
        string description = Describe(frame);
        stream.SetLength(0);
        ProtoBufSerializer.Serialize(stream, frame);
        ProtoFactory.Recycle(frame);

        // The stream's buffer can be longer than what was written, so only the first Length bytes
        // are copied.
        byte[] bytes = StreamBufferPool.GetCopy(stream.GetBuffer().AsSpan(0, (int)stream.Length));
        LogBytes("CS send to Lua", bytes);
        Logger.Log(description);
        Guard.Run(decodeInLua, bytes);
        round++;
        // The array may be reused from here on, so nothing may hold on to it after the call.
        StreamBufferPool.RecycleBuffer(bytes);
    }

    private ntf_battle_frame_data BuildSample()
    {
        byte[] data = StreamBufferPool.GetBuffer(DATA_BYTE_LENGTH);
        // A pooled array may still hold old contents, and only the two ends are set below.
        Array.Clear(data);
        // Round 1 writes 0 and round 2 writes 1; the cast keeps the low eight bits, so round 257
        // writes 0 again.
        data[0] = data[^1] = (byte)(round - 1);

        one_cmd command = ProtoFactory.Get<one_cmd>();
        (command.cmd_id, command.UID, command.cmd_data) = (round, (uint)round, data);
        cmd_with_frame stamped = ProtoFactory.Get<cmd_with_frame>();
        (stamped.server_frame, stamped.cmd) = (round, command);
        one_slot slot = ProtoFactory.Get<one_slot>();
        slot.slot = round;
        slot.cmd_list.Add(stamped);
        ntf_battle_frame_data frame = ProtoFactory.Get<ntf_battle_frame_data>();
        frame.time = frame.server_from_slot = frame.server_to_slot = frame.server_curr_frame = round;
        frame.slot_list.Add(slot);
        return frame;
    }

    private static void LogBytes(string direction, byte[] bytes) => Logger.Log(
        $"{direction} =================>>>{bytes.Length} bytes : {string.Concat(bytes.Select(each => $"{each}\t"))}");

    /// <summary>
    /// Follows only the first slot and its first command. Whatever is missing on the way becomes
    /// null and its line is left out, so a frame without slots gives just the first five lines.
    /// </summary>
    private static string Describe(ntf_battle_frame_data frame)
    {
        var text = new StringBuilder();
        Add("data.server_curr_frame", frame.server_curr_frame);
        Add("data.server_from_slot", frame.server_from_slot);
        Add("data.server_to_slot", frame.server_to_slot);
        Add("data.time", frame.time);
        Add("data.slot_list.Count", frame.slot_list.Count);

        one_slot? slot = frame.slot_list.FirstOrDefault();
        Add("oneSlot[0].slot", slot?.slot);
        Add("oneSlot[0].cmd_list.Count", slot?.cmd_list.Count);

        cmd_with_frame? stamped = slot?.cmd_list.FirstOrDefault();
        Add("oneSlot[0].cmd_list[0].server_frame", stamped?.server_frame);
        Add("oneSlot[0].cmd_list[0].cmd.cmd_id", stamped?.cmd?.cmd_id);
        Add("oneSlot[0].cmd_list[0].cmd.UID", stamped?.cmd?.UID);

        byte[]? data = stamped?.cmd?.cmd_data;
        Add("oneSlot[0].cmd_list[0].cmd.cmd_data.Length", data?.Length);
        // An empty array still gets its Length line, but has no first or last byte to read.
        if (data is { Length: > 0 })
        {
            Add("oneSlot[0].cmd_list[0].cmd.cmd_data[0]", data[0]);
            Add("oneSlot[0].cmd_list[0].cmd.cmd_data[Length - 1]", data[^1]);
        }

        return text.ToString();

        // Taking long? lets int and uint fields, present or missing, share one path without loss.
        void Add(string name, long? value)
        {
            if (value is not null)
                text.Append(Invariant($"{name} = {value}\n"));
        }
    }
}
