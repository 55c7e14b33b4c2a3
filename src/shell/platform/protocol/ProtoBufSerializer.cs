using Lorvane.Shell.Core;
using ProtoBuf.Meta;
using ProtoBuf.Serializers;

namespace Lorvane.Shell.Platform;

/// <summary>Writes and reads protocol records. What it reads comes from the pools, and should be recycled.</summary>
public sealed class ProtoBufSerializer : Singleton<ProtoBufSerializer>
{
    private RecordModel? model;

    private static RecordModel Model =>
        instance.model ?? throw new ObjectDisposedException(nameof(ProtoBufSerializer));

    public static void Serialize(Stream dest, object record) => Model.Serialize(dest, record);

    /// <summary>Reads a record from the next <paramref name="length"/> bytes.</summary>
    public static object Deserialize(Stream source, Type type, int length) =>
        Model.Deserialize(source, null, type, length);

    public override void Init()
    {
        model = new RecordModel();
        model.Add(new NtfBattleFrameDataDecorator(), new NtfBattleFrameDataPool());
        model.Add(new OneSlotDecorator(), new OneSlotPool());
        model.Add(new CmdWithFrameDecorator(), new CmdWithFramePool());
        model.Add(new OneCmdDecorator(), new OneCmdPool());
    }

    public override void Dispose()
    {
        model = null;
        ProtoFactory.ClearProtoPool();
    }

    /// <summary>A type model that knows the records through their decorators alone.</summary>
    private sealed class RecordModel : TypeModel
    {
        private readonly Dictionary<Type, object> decorators = [];

        public void Add<T>(ProtoDecorator<T> decorator, ProtoPoolBase<T> pool)
            where T : ProtoRecord, new()
        {
            decorators.Add(typeof(T), decorator);
            ProtoFactory.AddProtoPool(typeof(T), pool);
        }

        protected override ISerializer<T>? GetSerializer<T>() =>
            (ISerializer<T>?)decorators.GetValueOrDefault(typeof(T));
    }
}
