/*
 * Walks a message's bytes from front to back: TryReadTag gives a tag, and the value behind it is
 * then read with ReadNumber or ReadDelimited, or passed over with Skip. Each read ends in Take,
 * which checks the count and moves rest forward, so the order of calls decides what the bytes
 * mean. Malformed input throws a LuaException.
 */
using System.Buffers.Binary;

namespace Lorvane.Lua;

/// <summary>Reads a message's bytes, trusting no length or tag in them.</summary>
internal ref struct WireReader(ReadOnlySpan<byte> bytes)
{
    private ReadOnlySpan<byte> rest = bytes;

    public readonly bool AtEnd => rest.IsEmpty;

    /// <summary>The number of bytes not read yet.</summary>
    public readonly int Left => rest.Length;

    /// <summary>Reads the next tag, unless the bytes end or, inside a <paramref name="group"/>, that does.</summary>
    public bool TryReadTag(int? group, out Tag tag)
    {
        tag = default;
        // Inside a group the end of the bytes is no way out: ReadVarint then throws, as the end
        // tag is still owed.
        if (AtEnd && group is null)
            return false;

        ulong bits = ReadVarint();
        if (bits >> 3 is 0 or > Tag.MaxNumber || (WireType)(bits & 7) > WireType.Fixed32)
            throw new LuaException($"{bits} is not a field's tag");
        tag = new Tag((int)(bits >> 3), (WireType)(bits & 7));
        if (tag.Wire == WireType.EndGroup && tag.Number != group)
            throw new LuaException($"group {tag.Number} ends without having begun");
        return tag.Wire != WireType.EndGroup;
    }

    public ulong ReadNumber(WireType wire) => wire switch
    {
        WireType.Fixed32 => BinaryPrimitives.ReadUInt32LittleEndian(Take(sizeof(uint))),
        WireType.Fixed64 => BinaryPrimitives.ReadUInt64LittleEndian(Take(sizeof(ulong))),
        _ => ReadVarint(),
    };

    public ReadOnlySpan<byte> ReadDelimited() => Take(ReadVarint());

    public void Skip(Tag tag, int depth)
    {
        if (tag.Wire == WireType.Delimited)
        {
            ReadDelimited();
        }
        else if (tag.Wire == WireType.StartGroup)
        {
            ProtobufModule.CheckDepth(depth + 1);
            while (TryReadTag(tag.Number, out Tag inner))
                Skip(inner, depth + 1);
        }
        else
        {
            ReadNumber(tag.Wire);
        }
    }

    private ulong ReadVarint()
    {
        ulong value = 0;
        // Seven bits a byte, lowest first: AC 02 gives 0x2C + (2 << 7) = 300. A tenth byte is
        // shifted by 63, so only its lowest bit counts.
        for (int shift = 0; shift < 64; shift += 7)
        {
            byte next = Take(1)[0];
            value |= (ulong)(next & 0x7F) << shift;
            if (next < 0x80)
                return value;
        }

        throw new LuaException("a number is longer than ten bytes");
    }

    private ReadOnlySpan<byte> Take(ulong count)
    {
        // Compared as ulong, because a huge count could turn negative in the casts below.
        if (count > (ulong)rest.Length)
            throw new LuaException("the bytes are cut short");
        ReadOnlySpan<byte> taken = rest[..(int)count];
        rest = rest[(int)count..];
        return taken;
    }
}
