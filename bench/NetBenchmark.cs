/*
 * Compares TcpNetwork with BareReader, a minimal socket loop, over loopback connections to server
 * threads in the same process. Rate measures throughput at full speed, MeanWait measures latency
 * when packets are taken once a frame, and Flood measures the longest delivery and memory growth
 * when a server sends without pause. Each of them starts a listener on a free port, resets the
 * counters, runs the receiving side on the calling thread and joins the server before it returns.
 * The handlers report through the shared fields received, lastBody and waited, so the runs must
 * follow one another. FrameAllocation stands apart and needs no socket.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Runtime;
using battle;
using Lorvane.Lua;
using Lorvane.Shell.LuaHost;
using Lorvane.Shell.Platform;
using static battle.ntf_battle_frame_data;

namespace Lorvane.Bench;

/// <summary>The game-server client against a bare socket loop, and what a pooled battle frame allocates.</summary>
internal sealed class NetBenchmark : IBenchmark
{
    /// <summary>
    /// A header is two big-endian 32-bit numbers: the packet's code, then the length of the body
    /// without the header.
    /// </summary>
    private const int Header = 8;
    private const int PacketLength = 64;
    private const int PacketsPerWrite = 1024;
    /// <summary>
    /// A whole multiple of PacketsPerWrite, so that Serve sends exactly this many: 2000 writes of
    /// 1024 packets, or 2,048,000 packets and about 131 MB in a pass.
    /// </summary>
    private const int Packets = 2000 * PacketsPerWrite;
    /// <summary>
    /// BareReader keeps an unfinished packet in a buffer of this size, so a packet must fit into it
    /// whole.
    /// </summary>
    private const int BufferLength = 64 * 1024;
    private const int Rounds = 7;

    // At the player's pace: a packet every few milliseconds, taken once a frame.
    private const int FrameRate = 30;
    /// <summary>
    /// With 5 ms between packets, one pass lasts at least 1.5 s, and a frame at 30 a second finds
    /// about six packets.
    /// </summary>
    private const int PacedPackets = 300;
    private const int PacedRounds = 2;
    private static readonly TimeSpan PacketEvery = TimeSpan.FromMilliseconds(5);

    // A server that sends empty packets as fast as it can, to a client that takes them at the player's pace.
    private static readonly TimeSpan FloodTime = TimeSpan.FromSeconds(3);

    /// <summary>A script's handler, as a game's is: it reads each packet's fields and keeps one.</summary>
    private const string LuaHandler = """
        heard = { count = 0 }
        local client = CS.TcpNetwork(65536, 65536)
        client.ReceivePkgHandle = function(_, body)
          local frame, uid = string.unpack("<i4i8", body)
          heard.frame, heard.uid = frame, uid
          heard.count = heard.count + 1
        end
        return client
        """;

    // Long enough for either side to be connected and reading before the first packet leaves.
    private static readonly TimeSpan SettleTime = TimeSpan.FromMilliseconds(100);

    /// <summary>
    /// Counts handled packets. The receiving loops of Rate and MeanWait also end on it, so a
    /// handler passed to them must raise it.
    /// </summary>
    private int received;
    private byte[] lastBody = [];
    private double waited;

    public string Name => "net";

    public void Run(Report report)
    {
        // First, so that nothing before it has compiled the delivery.
        FloodThroughLua(report);

        // Rates keep their highest round and the waits below their lowest, since disturbance only
        // makes either worse. The bare loop and the client take turns, so a slow spell on the
        // machine weighs on both.
        double bare = 0, client = 0;
        for (int i = 0; i < Rounds; i++)
        {
            bare = Math.Max(bare, Rate(ReceiveBare));
            client = Math.Max(client, Rate(ReceiveWithClient));
        }

        report.Note("64-byte packets through a bare socket loop", bare / 1e6, "M/s");
        report.Note("64-byte packets up to a handler", client / 1e6, "M/s");
        report.AtLeast("the client's rate against the bare loop", client / bare, 0.5);

        double bareWait = double.MaxValue, clientWait = double.MaxValue;
        for (int i = 0; i < PacedRounds; i++)
        {
            bareWait = Math.Min(bareWait, MeanWait(ReceiveBareOncePerFrame));
            clientWait = Math.Min(clientWait, MeanWait(ReceiveWithClientOncePerFrame));
        }

        report.Note("at 30 frames a second, a packet's wait for a bare socket loop", bareWait * 1e3, "ms");
        report.Note("the same, up to the client's handler", clientWait * 1e3, "ms");
        report.AtMost("the client's wait against the bare loop's", clientWait / bareWait, 1.25);
        report.AtMost("a battle frame written, read back and recycled allocates", FrameAllocation(), 0, "bytes");

        // A length equal to the header makes packets without a body. The frame has nothing to do
        // before its delivery here, hence the empty action.
        Flooded flood = Flood(
            () => new TcpNetwork(BufferLength, BufferLength) { ReceivePkgHandle = (_, _) => received++ }, Header, () => { });
        report.Note("a flood of empty packets for 3 s, handled at 30 frames a second", flood.Handled / 1e3, "k");
        report.AtMost("the longest delivery of one frame in the flood", flood.Longest * 1e3, 5, "ms");
        report.AtMost("resident memory grown in the flood", flood.Grown / (1 << 20), 64, "MB");
    }

    /// <summary>As the player has it: the shell's state made just before, ticked each frame before the packets.</summary>
    private void FloodThroughLua(Report report)
    {
        using var host = new BenchHost();
        XLuaManager.Instance.InitLuaEnv();
        LuaState lua = XLuaManager.Instance.GetLuaEnv()!;
        long last = Stopwatch.GetTimestamp();
        void Tick()
        {
            long now = Stopwatch.GetTimestamp();
            // The state gets the real time since its last tick, not a fixed step, because the
            // flood's frames follow the wall clock.
            lua.Tick((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
        }

        // The script returns the client that it made, and the first result of DoString hands it to
        // Flood. Its handler counts in the Lua table and leaves received alone, so flood.Handled
        // stays 0 here and the count is read from heard instead.
        Flooded flood = Flood(() => (TcpNetwork)lua.DoString(LuaHandler, "flood")[0]!, PacketLength, Tick);
        var heard = lua.Globals.Get<LuaTable>("heard")!;
        report.Note("a flood of 56-byte bodies to a Lua handler, right after the shell's state was made",
            heard.Get<double>("count") / 1e3, "k");
        report.Note("  .NET collections in its longest delivery", flood.CollectionsInLongest, "");
        report.Note("  the same, in all its frames", flood.Collections, "");
        report.Note("  methods compiled in its longest delivery", flood.CompiledInLongest, "");
        report.AtMost("the longest delivery of one frame in that flood", flood.Longest * 1e3, 5, "ms");
        report.AtMost("resident memory grown in that flood", flood.Grown / (1 << 20), 64, "MB");
    }

    private double Rate(Action<int> receive)
    {
        // Port 0 lets the system choose a free port, which is read back from LocalEndpoint once
        // the listener has started. A client may connect before the server thread accepts, as the
        // listener queues the connection.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var server = new Thread(() => Serve(listener));
        server.Start();

        received = 0;
        long start = Stopwatch.GetTimestamp();
        receive(((IPEndPoint)listener.LocalEndpoint).Port);
        // Taken before the join, so that the server's ending is not counted; connecting is.
        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        server.Join();
        // A last body of any length but 56 bytes means that packets were cut wrongly. Such a pass
        // scores 0, and Math.Max in Run then prefers any good round.
        return lastBody.Length == PacketLength - Header ? Packets / seconds : 0;
    }

    /// <summary>The mean time from a packet's sending to its handling; on loopback, from its arrival.</summary>
    private double MeanWait(Action<int> receive)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var server = new Thread(() => ServeStamped(listener));
        server.Start();

        (received, waited) = (0, 0);
        receive(((IPEndPoint)listener.LocalEndpoint).Port);
        server.Join();
        return waited / received;
    }

    // Each body holds the moment that it was sent.
    private static void ServeStamped(TcpListener listener)
    {
        byte[] packet = new byte[Header + sizeof(long)];
        // The code stays zero; the body is the eight bytes of the time stamp, which makes a packet
        // of 16 bytes.
        BinaryPrimitives.WriteInt32BigEndian(packet.AsSpan(4), sizeof(long));
        using Socket peer = listener.AcceptSocket();
        // Without this, Nagle's algorithm could hold a small packet back to join it with later
        // ones, and that delay would count as waiting.
        peer.NoDelay = true;
        Thread.Sleep(SettleTime);
        for (int sent = 0; sent < PacedPackets; sent++)
        {
            // Stamped right before the send. Stopwatch ticks compare across threads of one
            // process, so HandleStamped can subtract them directly.
            BinaryPrimitives.WriteInt64LittleEndian(packet.AsSpan(Header), Stopwatch.GetTimestamp());
            peer.Send(packet);
            Thread.Sleep(PacketEvery);
        }
    }

    private void HandleStamped(int code, byte[] body)
    {
        waited += Stopwatch.GetElapsedTime(BinaryPrimitives.ReadInt64LittleEndian(body)).TotalSeconds;
        received++;
    }

    private void ReceiveBareOncePerFrame(int port)
    {
        using var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        socket.Connect(IPAddress.Loopback, port);
        var reader = new BareReader(socket, HandleStamped);
        var frames = new FramePace();
        while (received < PacedPackets)
        {
            // Receive would block on an empty socket, so the loop reads only while bytes are
            // there. A packet that lands just after it waits almost a whole frame, 33 ms, and one
            // that lands just before hardly at all, so the mean should lie near half a frame.
            while (socket.Available > 0)
                reader.ReadOnce();
            frames.Wait();
        }
    }

    private void ReceiveWithClientOncePerFrame(int port)
    {
        var client = new TcpNetwork(BufferLength, BufferLength) { ReceivePkgHandle = HandleStamped };
        client.SetHostPort("127.0.0.1", port);
        client.Connect();
        var frames = new FramePace();
        while (received < PacedPackets)
        {
            client.UpdateNetwork();
            frames.Wait();
        }

        client.Dispose();
    }

    /// <summary>A flood of packets of <paramref name="length"/> bytes to the client that is made.</summary>
    /// <param name="beforeEach">What the frame does before it delivers the packets.</param>
    private Flooded Flood(Func<TcpNetwork> make, int length, Action beforeEach)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var server = new Thread(() => ServeFlood(listener, length));
        server.Start();

        received = 0;
        TcpNetwork client = make();
        client.SetHostPort("127.0.0.1", ((IPEndPoint)listener.LocalEndpoint).Port);
        client.Connect();
        if (!client.IsConnect())
        {
            // Stopping the listener breaks off a pending accept with a SocketException, which
            // ServeFlood catches, so the join can return before the error is thrown.
            listener.Stop();
            server.Join();
            throw new InvalidOperationException("The client did not reach the flood's server on this machine.");
        }

        // Growth is the highest reading less this first one. As most starts at before, it is never
        // negative.
        long before = ResidentBytes(), most = before;
        (double longest, int collections, int inLongest, long compiledInLongest) = (0, Collections(), 0, 0);
        var frames = new FramePace();
        for (long end = Stopwatch.GetTimestamp() + (long)(FloodTime.TotalSeconds * Stopwatch.Frequency);
             Stopwatch.GetTimestamp() < end;)
        {
            beforeEach();
            (int collected, long compiled) = (Collections(), JitInfo.GetCompiledMethodCount(currentThread: true));
            // Only UpdateNetwork is timed. The frame's own work, the counters and the memory
            // reading stay outside, or they would pass for delivery.
            long start = Stopwatch.GetTimestamp();
            client.UpdateNetwork();
            double took = Stopwatch.GetElapsedTime(start).TotalSeconds;
            if (took > longest)
            {
                (longest, inLongest) = (took, Collections() - collected);
                // Counts this thread alone, so methods that the runtime recompiles in the
                // background are left out.
                compiledInLongest = JitInfo.GetCompiledMethodCount(currentThread: true) - compiled;
            }
            most = Math.Max(most, ResidentBytes());
            frames.Wait();
        }

        // The client goes before the join: a server whose Send is blocked on a full connection
        // gets free only when the other end closes.
        client.Dispose();
        server.Join();
        return new Flooded(longest, most - before, received, Collections() - collections, inLongest, compiledInLongest);
    }

    /// <summary>
    /// A collection of a higher generation collects generation 0 too, so this count covers all
    /// generations.
    /// </summary>
    private static int Collections() => GC.CollectionCount(0);

    private static void ServeFlood(TcpListener listener, int length)
    {
        // The block is filled once and sent over and over, so that the server spends its time
        // sending: 65,536 bytes for packets of 64 bytes, 8,192 for empty ones.
        byte[] block = new byte[PacketsPerWrite * length];
        for (int at = 0; at < block.Length; at += length)
        {
            BinaryPrimitives.WriteInt32BigEndian(block.AsSpan(at + 4), length - Header);
            // The Lua handler unpacks a 4-byte and an 8-byte integer, so a body needs 12 bytes.
            // The first gets the packet's place in the block, for example 2 at offset 128, and the
            // second stays zero. In an empty packet this write would land in the next header, and
            // past the block's end for the last one.
            if (length >= Header + 12)
                BinaryPrimitives.WriteInt32LittleEndian(block.AsSpan(at + Header), at / length);
        }

        try
        {
            using Socket peer = listener.AcceptSocket();
            long end = Stopwatch.GetTimestamp() + (long)(FloodTime.TotalSeconds * Stopwatch.Frequency);
            while (Stopwatch.GetTimestamp() < end)
                peer.Send(block);
        }
        catch (SocketException)
        {
            // The client has gone, or never came.
        }
    }

    private static long ResidentBytes()
    {
        // A Process object keeps the figures that it has read until it is refreshed, so a new one
        // is taken for each reading.
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64;
    }

    private static void Serve(TcpListener listener)
    {
        byte[] block = new byte[PacketsPerWrite * PacketLength];
        for (int at = 0; at < block.Length; at += PacketLength)
            BinaryPrimitives.WriteInt32BigEndian(block.AsSpan(at + 4), PacketLength - Header);

        using Socket peer = listener.AcceptSocket();
        for (int sent = 0; sent < Packets; sent += PacketsPerWrite)
            peer.Send(block);
    }

    private void Handle(int code, byte[] body) => (lastBody, received) = (body, received + 1);

    private void ReceiveBare(int port)
    {
        using var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        socket.Connect(IPAddress.Loopback, port);
        var reader = new BareReader(socket, Handle);
        while (received < Packets)
            reader.ReadOnce();
    }

    private void ReceiveWithClient(int port)
    {
        var client = new TcpNetwork(BufferLength, BufferLength) { ReceivePkgHandle = Handle };
        client.SetHostPort("127.0.0.1", port);
        client.Connect();
        while (received < Packets)
        {
            client.UpdateNetwork();
            // There is no frame pause here, as throughput is wanted; yielding lets the server's
            // thread run if it shares the core.
            Thread.Yield();
        }

        client.Dispose();
    }

    private static double FrameAllocation()
    {
        using MemoryStream stream = StreamBufferPool.GetStream(BufferLength);
        // The calls that Measure.Bytes makes before it counts give the pools time to fill, so what
        // remains is the cost of a frame in steady use.
        return Measure.Bytes(() =>
        {
            ntf_battle_frame_data frame = ProtoFactory.Get<ntf_battle_frame_data>();
            // The field serves as the loop's counter: the frame gets four slots and is written
            // with a time of 4.
            for (frame.time = 0; frame.time < 4; frame.time++)
                frame.slot_list.Add(PooledSlot());

            // Emptying the stream also brings its position back to 0 and keeps its capacity, so
            // the next frame overwrites the last one without growing the buffer.
            stream.SetLength(0);
            ProtoBufSerializer.Serialize(stream, frame);
            // The frame goes back as soon as it is written, before the reading takes objects from
            // the pools. Below, it is used for its type alone.
            ProtoFactory.Recycle(frame);
            stream.Position = 0;
            ProtoFactory.Recycle(ProtoBufSerializer.Deserialize(stream, frame.GetType(), (int)stream.Length));
        });
    }

    private static one_slot PooledSlot()
    {
        // The messages and the 40-byte buffer are taken from the pools, since a plain new here
        // would show up in the allocated bytes.
        cmd_with_frame stamped = ProtoFactory.Get<cmd_with_frame>();
        stamped.cmd = ProtoFactory.Get<one_cmd>();
        (stamped.cmd.cmd_id, stamped.cmd.UID, stamped.cmd.cmd_data) = (7, 1001, StreamBufferPool.GetBuffer(40));
        one_slot slot = ProtoFactory.Get<one_slot>();
        slot.cmd_list.Add(stamped);
        return slot;
    }

    /// <param name="Longest">The longest delivery of one frame.</param>
    /// <param name="Grown">The growth of resident memory.</param>
    /// <param name="Handled">The packets handled by a C# handler.</param>
    /// <param name="Collections">The .NET collections in all the flood's frames.</param>
    /// <param name="CollectionsInLongest">Those in its longest delivery.</param>
    /// <param name="CompiledInLongest">The methods that its longest delivery compiled on the main thread.</param>
    private sealed record Flooded(
        double Longest, double Grown, int Handled, int Collections, int CollectionsInLongest, long CompiledInLongest);

    /// <summary>The least that reading packets takes: one receive, then every packet that it completes.</summary>
    private sealed class BareReader(Socket socket, Action<int, byte[]> handle)
    {
        private readonly byte[] buffer = new byte[BufferLength];
        /// <summary>
        /// How many bytes of an unfinished packet stand at the start of the buffer, left by the
        /// last read.
        /// </summary>
        private int filled;

        public void ReadOnce()
        {
            // Spans the leftover and the new bytes together. If 100 bytes arrive as 64-byte
            // packets, the first is handled and 36 remain; their header gives an end of 64, which
            // is beyond 36, so they wait for the next read.
            Span<byte> rest = buffer.AsSpan(0, filled + socket.Receive(buffer.AsSpan(filled)));
            while (rest.Length >= Header && Header + BinaryPrimitives.ReadInt32BigEndian(rest[4..]) is int end
                && end <= rest.Length)
            {
                // The body is copied out because the buffer is reused, while Handle keeps the last
                // body after the read.
                handle(BinaryPrimitives.ReadInt32BigEndian(rest), rest[Header..end].ToArray());
                rest = rest[end..];
            }

            // Moves the unfinished packet to the front, where the next receive continues it.
            // CopyTo allows the two ranges to overlap.
            rest.CopyTo(buffer);
            filled = rest.Length;
        }
    }

    /// <summary>Keeps a loop at the launcher's and the game's rate, as the player's frames are.</summary>
    private sealed class FramePace
    {
        private long next = Stopwatch.GetTimestamp();

        public void Wait()
        {
            // The due time advances from the last due time, not from now, so delays do not add up.
            // After a frame of 50 ms the due time at 33 ms has passed and there is no sleep; the
            // next is due at 67 ms, which leaves it 17 ms.
            next += Stopwatch.Frequency / FrameRate;
            TimeSpan rest = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), next);
            if (rest > TimeSpan.Zero)
                Thread.Sleep(rest);
        }
    }
}
