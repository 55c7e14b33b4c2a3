/*
 * Tests the Lua-facing TcpNetwork client against a real loopback listener whose accepted sockets
 * play the server. The constructor routes connect, close and packet callbacks into the Lua list
 * heard as "code message" strings, and makes every callback check its sender. Connect opens a
 * connection and returns the server's end, Expect steps frames until enough events came and
 * compares the whole list, and CloseQuietly ends a test by proving that nothing else was reported.
 * Callbacks run only while frames are stepped, though the client's own threads go on receiving
 * between frames, and several tests depend on that difference.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using Lorvane.Shell.Platform;

namespace Lorvane.Shell.Tests.Platform;

public sealed class TcpNetworkTests : LuaTest
{
    private const string Connected = "0 Connect successfully";
    /// <summary>
    /// Bytes on the wire, made up of the 8 byte header and 56 bytes of body.
    /// </summary>
    private const int FloodPacket = 64;

    /// <summary>
    /// Port 0 lets the system pick a free port, which the constructor reads back once the listener
    /// has started.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public TcpNetworkTests()
    {
        listener.Start();
        Run("""
            heard, port, net = {}, ..., CS.TcpNetwork(1024, 256)
            function note(sender, code, message) eq(sender, net) heard[#heard + 1] = code .. " " .. message end
            net.OnConnect, net.OnClosed = note, note
            net.ReceivePkgHandle = function(code, body) note(net, code, body) end
            net:SetHostPort("127.0.0.1", port)
            CS.XLuaManager.Instance:SetNetWork(net)
            """, ((IPEndPoint)listener.LocalEndpoint).Port);
    }

    [Fact]
    public void Packets_cut_at_random_places_arrive_whole_and_in_order()
    {
        using Socket peer = Connect();
        // Each body can be worked out from its code, so a lost, torn or reordered packet fails at
        // once. Code 300, for example, must carry 51 bytes of value 44. Bodies stop at 248 bytes,
        // which with the header just fills the 256 byte buffer.
        Run("""
            count = 0
            net.ReceivePkgHandle = function(code, body)
              eq(code, count) eq(body, string.char(code % 256):rep(code % 249))
              count = count + 1
            end
            """);
        using var stream = new MemoryStream();
        for (int i = 0; i < 100_000; i++)
            stream.Write(Packet(i, [.. Enumerable.Repeat((byte)i, i % 249)]));

        // From another thread, as the client reads only as fast as the frames take the packets.
        var random = new Random(1);
        Action sent = InBackground(() =>
        {
            // Every send takes 1 to 699 bytes, so cuts fall inside headers as well as bodies. The
            // slice advances by what Send really took, and the fixed seed repeats the same
            // requested sizes on each run.
            for (Span<byte> rest = stream.ToArray(); !rest.IsEmpty;)
                rest = rest[peer.Send(rest[..Math.Min(rest.Length, random.Next(1, 700))])..];
        });
        StepUntil("count == 100000");
        sent();
        CloseQuietly();
    }

    [Fact]
    public void A_flood_waits_in_the_servers_TCP_and_is_handed_on_a_thousand_packets_a_frame_in_order()
    {
        // Each packet counts its body and 32 bytes in the client's queue.
        const int PerBlock = 1024, Queued = (4 << 20) / (FloodPacket - 8 + 32) * FloodPacket;
        using Socket peer = Connect();

        // Small fixed windows, so that the kernels hold little of what the client does not read.
        Eval<TcpNetwork>("net").ClientSocket!.ReceiveBufferSize = peer.SendBufferSize = 64 << 10;
        Run("""
            count = 0
            net.ReceivePkgHandle = function(code, body) eq(code, count) count = count + 1 end
            """);

        // With no frame to take the packets, the sender is soon held back for good.
        (peer.Blocking, int first, int at, long sent) = (false, 0, 0, 0);
        // The limit of 64 MiB only stops the loop if the client never holds the sender back; the
        // range check below then fails.
        for (byte[] block = Numbered(first, PerBlock); sent < 64 << 20;)
        {
            int count = peer.Send(block, at, block.Length - at, SocketFlags.None, out SocketError error);
            // A full buffer may drain a moment later, so the sender counts as held back only after
            // a whole second without room. A send that would block returns 0, which leaves the
            // position unchanged.
            if (error == SocketError.WouldBlock && !peer.Poll(TimeSpan.FromSeconds(1), SelectMode.SelectWrite))
                break;
            (at, sent) = (at + count, sent + count);
            if (at == block.Length)
            {
                first += PerBlock;
                (block, at) = (Numbered(first, PerBlock), 0);
            }
        }

        // In the 4 MiB queue a packet counts 56 + 32 = 88 bytes, so 47662 packets fit, which are
        // 3050368 bytes on the wire. The further 1 MiB leaves room for what is held outside that
        // queue.
        Assert.InRange(sent, Queued, Queued + (1 << 20));

        int total = first + 50 * PerBlock;
        peer.Blocking = true;
        Action rest = InBackground(() =>
        {
            // The flood may have stopped in the middle of a packet, so the rest of that block has
            // to go first, from the exact byte reached, or all later headers would be misread.
            peer.Send(Numbered(first, PerBlock).AsSpan(at));
            for (int start = first + PerBlock; start < total; start += PerBlock)
                peer.Send(Numbered(start, PerBlock));
            peer.Shutdown(SocketShutdown.Send);
        });

        // The news of the close waits for the last packet.
        int delivered = 0, most = 0;
        // The condition compares the count between frames to find the largest batch. It reads the
        // count before it looks for the close event, so a close reported ahead of the last packet
        // would leave delivered below total.
        Host.StepUntil(() =>
        {
            int now = Eval<int>("count");
            (most, delivered) = (Math.Max(most, now - delivered), now);
            return Eval<int>("#heard") > 0;
        });
        rest();
        Assert.Equal((total, 1000), (delivered, most));
        Expect("-3 receive from server 0 bytes,closed it");
        CloseQuietly();
    }

    /// <summary>
    /// A body of 249 bytes makes a packet of 257, one more than the buffer holds. With
    /// int.MaxValue, adding the 8 header bytes in 32 bits would wrap to a negative number, so a
    /// plain comparison of the sum would let it pass.
    /// </summary>
    [Theory]
    [InlineData(249)]
    [InlineData(int.MaxValue)]
    public void An_oversized_packet_ends_the_connection(int length)
    {
        using Socket peer = Connect();
        peer.Send(Packet(1, new byte[249], length));
        Expect("-4 Receive from sever no enough buff size:256");
        CloseQuietly();
    }

    [Fact]
    public void A_close_and_a_reset_give_one_event_each_after_the_last_packets()
    {
        using (Socket peer = Connect())
            peer.Send(Packet(7, [.. "bye"u8]));
        Expect("7 bye", "-3 receive from server 0 bytes,closed it");
        Run("eq(net:IsConnect(), false) net:SendMessage('late')");
        Expect("-1 net disconnect");
        CloseQuietly();

        // Closing with a timeout of 0 aborts the connection, so the client sees a reset instead of
        // an orderly end.
        Connect().Close(0);
        Expect("-4 " + new SocketException((int)SocketError.ConnectionReset).Message);
        CloseQuietly();
    }

    [Fact]
    public void A_failing_handler_or_a_negative_length_costs_only_its_own_packet()
    {
        using Socket peer = Connect();
        Run("net.ReceivePkgHandle = function(code) assert(code ~= 2, 'broken') note(net, code, 'ok') end");
        // The three packets go out in one send. Packet 1 claims length -5 but is only a header, so
        // packet 2 is found only if exactly those 8 bytes are skipped; packet 3 shows that reading
        // goes on after the handler throws.
        peer.Send([.. Packet(1, [], -5), .. Packet(2, [1]), .. Packet(3, [])]);
        Expect("3 ok");
        Host.Log.ExpectErrors("op=1|len=-5 |8", "Got the an exception :");
        CloseQuietly();
    }

    [Fact]
    public void What_a_script_builds_is_sent_whole_and_a_peer_that_does_not_read_cannot_hang_the_close()
    {
        using Socket peer = Connect();
        // The expected string fixes the layout as big-endian with no length before strings.
        // ReadString therefore takes everything left, "金!" with the separately written byte, and
        // the ReadInt after it has to fail. The value 200 shows that bytes are read back unsigned.
        Run("""
            local out = CS.ByteBuffer()
            out:WriteByte(200) out:WriteShort(0x1234) out:WriteInt(-2) out:WriteLong(1 << 60)
            out:WriteFloat(1.5) out:WriteDouble(0.1) out:WriteString("金") out:WriteBytes("!")
            eq(out:ToBytes(), string.pack(">Bi2i4i8fd", 200, 0x1234, -2, 1 << 60, 1.5, 0.1) .. "金!")
            local back = CS.ByteBuffer(out:ToBytes())
            eq(back:ReadByte(), 200) eq(back:ReadShort(), 0x1234) eq(back:ReadInt(), -2) eq(back:ReadLong(), 1 << 60)
            eq(back:ReadFloat(), 1.5) eq(back:ReadDouble(), 0.1) eq(back:ReadString(), "金!")
            fails(function() back:ReadInt() end, "end of the stream")
            net:SendMessage(("a"):rep(8 << 20)) net:SendMessage("z") net:SendMessage(("b"):rep(16 << 20))
            """);
        byte[] sent = new byte[(8 << 20) + 1];
        using var stream = new NetworkStream(peer);
        // Only the first two messages are read. The 16 MiB of b stay largely unread, so the close
        // below must finish while a send is still stuck.
        stream.ReadExactly(sent);
        Assert.Equal(8 << 20, sent.AsSpan().IndexOfAnyExcept((byte)'a'));
        Assert.Equal((byte)'z', sent[^1]);
        CloseQuietly();
    }

    /// <summary>Each reconnects once, as soon as the connection is seen as lost, from one phase of a frame.</summary>
    public static TheoryData<string> ReconnectPhases => new()
    {
        "CS.Tick.AddUpdate(function() reconnect('update') end)",
        "CS.Tick.AddLateUpdate(function() reconnect('late') end)",
        "local heed = net.ReceivePkgHandle net.ReceivePkgHandle = function(...) heed(...) reconnect('packet') end",
        "net.OnClosed = function(...) note(...) reconnect('close') end",
    };

    [Theory]
    [MemberData(nameof(ReconnectPhases))]
    public void A_reconnect_from_any_phase_hears_every_packet_then_the_close_then_the_new_connection(string phase)
    {
        const int Count = 5000;
        Socket peer = Connect();
        // The flag reconnected is set before Connect is called, so events raised by the new
        // connection cannot start another one.
        Run("""
            net.ReceivePkgHandle = function(code) heard[#heard + 1] = tostring(code) end
            function reconnect(where)
              if not reconnected and not net:IsConnect() then reconnected = where net:Connect() end
            end
            """ + "\n" + phase);
        // The 5000 packets count 440000 bytes in the client's queue, well below its 4 MiB, so the
        // client can take them all without a single frame.
        peer.Send(Numbered(0, Count));
        peer.Dispose();

        // Every packet has arrived, and the close has been seen, before the scripts have had one of them.
        TcpNetwork net = Eval<TcpNetwork>("net");
        // This waits without stepping frames, so the connection is lost while every packet is
        // still undelivered.
        Assert.True(SpinWait.SpinUntil(() => !net.IsConnect(), TimeSpan.FromSeconds(10)));
        StepUntil("reconnected ~= nil");
        using (Socket next = listener.AcceptSocket())
            next.Send(Packet(Count, []));

        // Five events follow the packets: the close, the replacement by Connect, the new
        // connection, its one packet and its close.
        StepUntil($"#heard >= {Count + 5}");
        Assert.Equal(
            [.. Enumerable.Range(0, Count).Select(code => code.ToString(CultureInfo.InvariantCulture)),
                "-3 receive from server 0 bytes,closed it", "-5 Connect", Connected, $"{Count}",
                "-3 receive from server 0 bytes,closed it"],
            Eval<string[]>("heard"));
        // CloseQuietly compares the whole list, so the events already checked have to go first.
        Run("heard = {}");
        CloseQuietly();
    }

    [Fact]
    public void A_refusal_gives_one_event_and_a_reconnect_from_it_is_heard()
    {
        // A socket that is bound but not listening keeps the port taken while connections to it
        // are refused.
        using var closed = new Socket(SocketType.Stream, ProtocolType.Tcp);
        closed.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        // The handler reconnects only on code -3. The -5 that Connect itself raises passes through
        // it without starting another round.
        Run("""
            net.OnClosed = function(sender, code, message)
              note(sender, code, message)
              if code == -3 then net:SetHostPort("127.0.0.1", port) net:Connect() end
            end
            net:SetHostPort("127.0.0.1", ...) net:Connect()
            """, ((IPEndPoint)closed.LocalEndPoint!).Port);
        Expect("-3 服务器没有开启", "-5 Connect", Connected);
        CloseQuietly();
    }

    [Fact]
    public void A_slow_attempt_is_reported_and_may_still_succeed_unless_it_was_replaced()
    {
        // A listener whose backlog is full leaves further attempts unanswered.
        using var busy = new TcpListener(IPAddress.Loopback, 0);
        busy.Start(0);
        int port = ((IPEndPoint)busy.LocalEndpoint).Port;
        using var waiting = new TcpClient("127.0.0.1", port);

        Run("net:SetHostPort('127.0.0.1', ...) net:Connect() net:Connect()", port);
        Expect("-3 服务器没有开启", "-5 Connect", "-3 服务器没有开启");
        // Accepting the waiting client frees the place in the backlog, and the second attempt,
        // already reported as failed, gets through. A connect event from the replaced first
        // attempt would show up here or in CloseQuietly.
        busy.AcceptSocket().Dispose();
        Expect(Connected);
        CloseQuietly();
    }

    [Fact]
    public void Repeated_connects_and_closes_leak_no_thread()
    {
        for (int i = 0; i < 50; i++)
        {
            using Socket peer = Connect();
            // Waiting for the receive thread to appear makes sure that each round had a thread to
            // leak; the name read from /proc ends in a newline.
            Host.StepUntil(() => ThreadNames().Contains("Net receive\n"));
            CloseQuietly();
        }

        Host.StepUntil(() => !ThreadNames().Any(name => name.StartsWith("Net ", StringComparison.Ordinal)));
    }

    private static IEnumerable<string> ThreadNames() => Directory.GetDirectories("/proc/self/task").Select(task =>
    {
        try
        {
            return File.ReadAllText(task + "/comm");
        }
        catch (IOException)
        {
            // A thread can end between the listing and the read, and then counts as having no
            // name.
            return "";
        }
    });

    /// <summary>Starts a sender, and returns what waits for it to end and rethrows what it threw.</summary>
    private static Action InBackground(Action work)
    {
        // An exception that escaped a plain thread would end the whole test process, so it is kept
        // here and read only after Join.
        Exception? failure = null;
        var worker = new Thread(() => failure = Record.Exception(work));
        worker.Start();
        return () =>
        {
            worker.Join();
            Assert.Null(failure);
        };
    }

    /// <summary>Packets of <see cref="FloodPacket"/> bytes, numbered from <paramref name="first"/> on.</summary>
    private static byte[] Numbered(int first, int count) =>
        [.. Enumerable.Range(first, count).SelectMany(code => Packet(code, new byte[FloodPacket - 8]))];

    /// <summary>
    /// Lays out the code and then the body length as big-endian 32 bit numbers, followed by the
    /// body. Code 7 with "bye" gives 00 00 00 07 00 00 00 03 62 79 65. Passing length makes the
    /// header lie about the body.
    /// </summary>
    private static byte[] Packet(int code, byte[] body, int? length = null)
    {
        byte[] packet = [.. new byte[8], .. body];
        BinaryPrimitives.WriteInt32BigEndian(packet, code);
        BinaryPrimitives.WriteInt32BigEndian(packet.AsSpan(4), length ?? body.Length);
        return packet;
    }

    private Socket Connect()
    {
        Run("net:Connect()");
        // The kernel completes the connection before it is accepted, so the event can be awaited
        // first. Accepting first would block without stepping frames.
        Expect(Connected);
        return listener.AcceptSocket();
    }

    private void Expect(params string[] events)
    {
        StepUntil($"#heard >= {events.Length}");
        // The wait ends at the expected number or more, so a surplus event fails the comparison.
        // Clearing the list afterwards lets the next call start from nothing.
        Assert.Equal(events, Eval<string[]>("heard"));
        Run("heard = {}");
    }

    /// <summary>Closing joins the workers, so whatever else they had to report shows up here.</summary>
    private void CloseQuietly()
    {
        Run("net:Close('done') net:Close('again')");
        Expect("-5 done");
    }
}
