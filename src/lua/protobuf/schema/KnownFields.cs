using System.Reflection;
using Google.Protobuf.Reflection;
using ProtoBuf;

namespace Lorvane.Lua;

/// <summary>
/// Copies a descriptor set without the fields that its types do not declare, at every level, and checks each length
/// on the way. The library keeps an unknown field by copying all the earlier ones again, and allocates whatever a
/// length claims, so a small set could make it take gigabytes.
/// </summary>
internal sealed class KnownFields
{
    private static readonly Lazy<KnownFields> OfSet = new(() => Of(typeof(FileDescriptorSet), []));

    // The fields of each declared number that hold a message have the layout of that message; the others have none.
    private readonly Dictionary<int, KnownFields?> byNumber = [];

    public static ReadOnlySpan<byte> Strip(ReadOnlySpan<byte> descriptorSet)
    {
        var writer = new WireWriter();
        var reader = new WireReader(descriptorSet);
        OfSet.Value.Copy(descriptorSet, 0, ref reader, group: null, writer, depth: 1);
        return writer.Written;
    }

    private static KnownFields Of(Type type, Dictionary<Type, KnownFields> made)
    {
        if (made.TryGetValue(type, out KnownFields? known))
            return known;

        made[type] = known = new KnownFields();
        const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (MemberInfo member in type.GetMembers(Members))
        {
            if (member.GetCustomAttribute<ProtoMemberAttribute>() is not { } declared)
                continue;
            Type held = member is PropertyInfo property ? property.PropertyType : ((FieldInfo)member).FieldType;
            Type item = held.IsArray ? held.GetElementType()!
                : held.IsGenericType ? held.GetGenericArguments()[0]
                : held;
            known.byNumber[declared.Tag] = item.IsClass && item.IsDefined(typeof(ProtoContractAttribute))
                ? Of(item, made)
                : null;
        }

        return known;
    }

    /// <summary>Copies a message's fields, up to the end of the bytes or, in a group, of the group.</summary>
    /// <param name="origin">Where <paramref name="bytes"/> begin in the whole set.</param>
    private void Copy(
        ReadOnlySpan<byte> bytes, int origin, ref WireReader reader, int? group, WireWriter writer, int depth)
    {
        try
        {
            CopyFields(bytes, origin, ref reader, group, writer, depth);
        }
        catch (LuaException error) when (error is not DamagedSetException)
        {
            throw new DamagedSetException(origin + bytes.Length - reader.Left, error.Message);
        }
    }

    private void CopyFields(
        ReadOnlySpan<byte> bytes, int origin, ref WireReader reader, int? group, WireWriter writer, int depth)
    {
        ProtobufModule.CheckDepth(depth);
        while (true)
        {
            int start = bytes.Length - reader.Left;
            if (!reader.TryReadTag(group, out Tag tag))
                return;

            if (!byNumber.TryGetValue(tag.Number, out KnownFields? message))
            {
                reader.Skip(tag, depth);
            }
            else if (message is null || tag.Wire is not (WireType.Delimited or WireType.StartGroup))
            {
                // What the library makes of a value in the wrong layout is left to the library.
                reader.Skip(tag, depth);
                writer.WriteRaw(bytes[start..(bytes.Length - reader.Left)]);
            }
            else if (tag.Wire == WireType.Delimited)
            {
                writer.WriteTag(tag.Number, tag.Wire);
                ReadOnlySpan<byte> content = reader.ReadDelimited();
                var inner = new WireReader(content);
                int at = writer.BeginDelimited();
                int from = origin + bytes.Length - reader.Left - content.Length;
                message.Copy(content, from, ref inner, group: null, writer, depth + 1);
                writer.EndDelimited(at);
            }
            else
            {
                writer.WriteTag(tag.Number, tag.Wire);
                message.Copy(bytes, origin, ref reader, tag.Number, writer, depth + 1);
                writer.WriteTag(tag.Number, WireType.EndGroup);
            }
        }
    }
}

/// <summary>A descriptor set that cannot be read, and the byte at which reading stopped, counted from 0.</summary>
internal sealed class DamagedSetException(int position, string message) : LuaException(message)
{
    public int Position { get; } = position;
}
