using System.Buffers;
using ProtoBuf;
using ProtoBuf.Meta;
using ProtoBuf.Serializers;

namespace Marrowick.Progress;

/// <summary>
/// Turns records into Protocol Buffers messages and back. The save format is stricter than the serializer's defaults: a map
/// entry always holds its key and its value, and a repeated key or a number outside its enumeration is an error.
/// </summary>
internal static class SaveCodec
{
    private static readonly RuntimeTypeModel Model = CreateModel();
    private static readonly ArrayBufferWriter<byte> Buffer = new();

    /// <summary>The bytes are good until the next call, since saving is frequent and reuses one buffer.</summary>
    public static ReadOnlySpan<byte> Encode<T>(T record)
        where T : class
    {
        EnumerationCheck.Verify(record);
        Buffer.ResetWrittenCount();
        Model.Serialize(Buffer, record);
        return Buffer.WrittenSpan;
    }

    public static T Decode<T>(byte[] bytes)
        where T : class
    {
        var record = Model.Deserialize<T>(bytes.AsMemory());
        EnumerationCheck.Verify(record);
        return record;
    }

    /// <summary>
    /// Checks, writes and reads a sample record, to nowhere, so that the serializer learns its shape and the runtime
    /// compiles each part of it. That takes a good part of a second, so it is done on another thread while the game
    /// starts, and the first save of a played game, often in the first frame of a location, does not wait for it. The
    /// model and the check are made to be shared between threads.
    /// </summary>
    public static void Rehearse<T>()
        where T : class, new()
    {
        var bytes = new ArrayBufferWriter<byte>();
        var sample = SampleRecord.Make<T>();
        EnumerationCheck.Verify(sample);
        Model.Serialize(bytes, sample);
        EnumerationCheck.Verify(Model.Deserialize<T>(bytes.WrittenMemory));
    }

    private static RuntimeTypeModel CreateModel()
    {
        var model = RuntimeTypeModel.Create();

        // A load that meets the rehearsal waits for it. On a busy machine the rehearsal can outlast the serializer's
        // five seconds, and a load that gave up would be taken for a damaged file and replaced by its backup.
        model.MetadataTimeoutMilliseconds = (int)TimeSpan.FromMinutes(2).TotalMilliseconds;
        model.AddSerializer(typeof(OrderedDictionary<,>), typeof(MapAsList));
        model.BeforeApplyDefaultBehaviour += (_, added) =>
        {
            if (!added.Type.IsGenericType || added.Type.GetGenericTypeDefinition() != typeof(KeyValuePair<,>))
                return;

            added.ApplyDefaultBehaviour = false;
            added.MetaType.SetSurrogate(typeof(MapEntry<,>).MakeGenericType(added.Type.GetGenericArguments()));
        };
        return model;
    }

    /// <summary>The serializer finds this factory by the name of its method.</summary>
    internal static class MapAsList
    {
        public static RepeatedSerializer<OrderedDictionary<TKey, TValue>, KeyValuePair<TKey, TValue>> Create<TKey, TValue>()
            where TKey : notnull => new MapAsList<TKey, TValue>();
    }

    /// <summary>Treats a map as a plain list of entries. It is filled by adding, which makes a repeated key fail.</summary>
    internal sealed class MapAsList<TKey, TValue>
        : ExternalSerializer<OrderedDictionary<TKey, TValue>, KeyValuePair<TKey, TValue>>
        where TKey : notnull
    {
        protected override int TryGetCount(OrderedDictionary<TKey, TValue> values) => values.Count;

        protected override OrderedDictionary<TKey, TValue> Clear(
            OrderedDictionary<TKey, TValue> values,
            ISerializationContext context) => [];

        protected override OrderedDictionary<TKey, TValue> AddRange(
            OrderedDictionary<TKey, TValue> values,
            ref ArraySegment<KeyValuePair<TKey, TValue>> newValues,
            ISerializationContext context)
        {
            foreach (var (key, value) in newValues)
                values.Add(key, value);

            return values;
        }
    }

    [ProtoContract]
    internal struct MapEntry<TKey, TValue>
    {
        [ProtoMember(1, IsRequired = true)]
        public TKey? Key { get; set; }

        [ProtoMember(2, IsRequired = true)]
        public TValue? Value { get; set; }

        public static implicit operator MapEntry<TKey, TValue>(KeyValuePair<TKey, TValue> pair) =>
            new() { Key = pair.Key, Value = pair.Value };

        public static implicit operator KeyValuePair<TKey, TValue>(MapEntry<TKey, TValue> entry) =>
            entry is { Key: { } key, Value: { } value }
                ? new(key, value)
                : throw new InvalidDataException("A map entry lacks its key or its value.");
    }
}
