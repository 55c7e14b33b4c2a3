/*
 * Tests the battle frame records and their binary form, against protoc and against a Lua script
 * using the `pb` module. `Read` and `Write` wrap the serializer for the byte comparisons. The
 * remaining tests cover the pool that records are taken from and returned to, and the copying and
 * numbered field access of commands.
 */
using System.Text;
using battle;
using Lorvane.Engine.Assets;
using Lorvane.Engine.Scene;
using Lorvane.Shell.Platform;

namespace Lorvane.Shell.Tests.Platform;

public sealed class BattleFrameTests : LuaTest
{
    private static readonly string Schemas = Path.Combine(Repository.Root, "src/shell/platform/protocol/records");

    [Fact]
    public void Frames_agree_with_protoc_both_ways()
    {
        // The text picks awkward values: a negative number, a UID beyond the signed 32-bit range,
        // the bytes 00 and FF, empty data and an empty list entry.
        string text = Host.Folder.Write("frame.txt", """
            time: -1 server_from_slot: 5 server_to_slot: 6 server_curr_frame: 7 is_check_frame: 1
            slot_list { slot: 2 cmd_list { server_frame: 3 cmd { cmd_id: 4 UID: 4000000000 cmd_data: "\000\377" } }
                        cmd_list { cmd { cmd_data: "" } } }
            slot_list { cmd_list { } cmd_list { server_frame: 9 } }
            """);
        // The shell receives the two paths as `$0` and `$1`, so they need no escaping inside the
        // command.
        using var protoc = new ChildProcess("sh", [
            "-c", "protoc -I \"$0\" --encode=battle.ntf_battle_frame_data battle.proto <\"$1\" >\"$1.bin\"",
            Schemas, text]);
        protoc.ExpectExit(0);
        byte[] theirs = File.ReadAllBytes(text + ".bin");

        ntf_battle_frame_data frame = Read(theirs);
        Assert.Equal(
            (-1, 5, 6, 7, 1),
            (frame.time, frame.server_from_slot, frame.server_to_slot, frame.server_curr_frame, frame.is_check_frame));
        one_cmd command = frame.slot_list[0].cmd_list[0].cmd!;
        Assert.Equal((4, 4000000000, "00FF"), (command.cmd_id, command.UID, Convert.ToHexString(command.cmd_data!)));
        Assert.Equal(theirs, Write(frame));
        // A record cut short must raise an error instead of coming back half filled.
        Assert.ThrowsAny<Exception>(() => Read(theirs[..20]));
    }

    [Fact]
    public void The_harness_exchanges_frames_with_a_script()
    {
        SetGlobal("schema", File.ReadAllText(Path.Combine(Schemas, "battle.proto")));
        CSAndLuaPBTest harness = new SceneObject().AddComponent<CSAndLuaPBTest>();
        // The script checks the harness's 40 data bytes, whose first and last are `time - 1`, then
        // sends the frame back changed. `rounds` is set after the call into C#, so once it is 2
        // the answer has been logged: UID 4000000000 + 2, and 99 as the code of the final "c".
        harness.CSAndLuaPBTextLuaScript = new TextAsset(Encoding.UTF8.GetBytes("""
            local pb, name = require "pb", "battle.ntf_battle_frame_data"
            pb.loadproto(schema)
            function TestCSEncodeAndLuaDeconde(bytes)
              local frame = pb.decode(name, bytes)
              local cmd, edge = frame.slot_list[1].cmd_list[1].cmd, string.char(frame.time - 1)
              eq(cmd.UID, frame.time) eq(cmd.cmd_data, edge .. ("\0"):rep(38) .. edge)
              cmd.UID, cmd.cmd_data = 4000000000 + frame.time, "abc"
              CS.CSAndLuaPBTest.ForLuaCallCS(pb.encode(name, frame))
              rounds = frame.time
            end
            """));
        StepUntil("rounds == 2", seconds: 0.5f);
        Assert.Contains("cmd.UID = 4000000002\n", Host.Log.Messages[^1]);
        Assert.EndsWith("cmd.cmd_data[Length - 1] = 99\n", Host.Log.Messages[^1]);
    }

    [Fact]
    public void A_recycled_record_is_blank_and_pooled_once_and_the_pool_is_bounded()
    {
        byte[] withUnknownField = [0x08, 1, 0x1A, 0, 0x10, 9];
        ntf_battle_frame_data frame = Read(withUnknownField);
        Assert.Equal(withUnknownField, Write(frame));
        // Returning the record twice must not put it in the pool twice, or two callers would share
        // one object. Its content, the unknown field included, has to be gone when it is handed
        // out again.
        ProtoFactory.Recycle(frame);
        ProtoFactory.Recycle(frame);
        Assert.Same(frame, ProtoFactory.Get<ntf_battle_frame_data>());
        Assert.NotSame(frame, ProtoFactory.Get<ntf_battle_frame_data>());
        Assert.Empty(Write(frame));

        one_cmd[] commands = [.. Enumerable.Range(0, 1001).Select(_ => new one_cmd())];
        Array.ForEach(commands, ProtoFactory.Recycle);
        // The pool keeps 1000 and gives them back in the order they came. The 1001st `Get` makes a
        // new object, which `Intersect` drops.
        Assert.Equal(commands[..1000], commands.Select(_ => ProtoFactory.Get<one_cmd>()).Intersect(commands));
    }

    [Fact]
    public void Only_commands_are_copied_and_fields_are_reached_by_number()
    {
        var command = new one_cmd { cmd_data = [1, 2] };
        var fields = new OneCmdDecorator();
        fields.SetValue(command, 8u, 2);
        Assert.Throws<InvalidCastException>(() => fields.SetValue(command, "text", 3));
        Assert.Null(fields.GetValue(command, 4));
        Assert.Same(command, ProtoFactory.DeepCopy(command));

        Assert.Throws<NotSupportedException>(() => ProtoFactory.DeepCopy(Read([])));
        var copy = (one_cmd)ProtoFactory.DeepCopy(command);
        // Changing the source's bytes after copying shows that the copy has an array of its own.
        command.cmd_data[0] = 9;
        Assert.Equal([1, 2], copy.cmd_data);
        Assert.Equal(8u, fields.GetValue(copy, 2));
    }

    /// <summary>
    /// Two further bytes, field 1 with the value 99, follow the record in the stream. A reader that
    /// ignored the given length would take them in.
    /// </summary>
    private static ntf_battle_frame_data Read(byte[] bytes) => (ntf_battle_frame_data)ProtoBufSerializer.Deserialize(
        new MemoryStream([.. bytes, 0x08, 0x63]), typeof(ntf_battle_frame_data), bytes.Length);

    private static byte[] Write(object record)
    {
        using var stream = new MemoryStream();
        ProtoBufSerializer.Serialize(stream, record);
        return stream.ToArray();
    }
}
