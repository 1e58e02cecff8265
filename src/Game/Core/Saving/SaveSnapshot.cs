using System.Buffers;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hatchvale.Game.Core.Saving;

/// <summary>
/// A save as the record stood when it was asked for. The frame writes the record's JSON with the monsters left out and copies
/// the monsters; their JSON, nearly all of a large record's, is written into the gap later, on any thread, as the same bytes.
/// </summary>
internal sealed class SaveSnapshot
{
    private static readonly byte[] EmptyList = "[]"u8.ToArray();

    // Room to spare over the last save, so that the writer seldom outgrows its buffer and copies it.
    private const int Slack = 16 * 1024;

    private static int lastLength;

    private readonly Lazy<ReadOnlyMemory<byte>> json;
    private readonly int gap;
    private byte[]? head;
    private List<IL<ItemMonster>>? monsters;

    private SaveSnapshot(byte[] head, int gap, List<IL<ItemMonster>> monsters)
    {
        (this.head, this.gap, this.monsters) = (head, gap, monsters);
        json = new Lazy<ReadOnlyMemory<byte>>(Compose, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    /// <summary>The record's JSON in UTF-8, put together on the first call.</summary>
    public ReadOnlyMemory<byte> Json => json.Value;

    /// <summary>Takes a record whose working state is folded in. Nothing it keeps is shared with the live game.</summary>
    public static SaveSnapshot Of(PlayerData record)
    {
        var live = record.inventoryMonster;
        var copies = live.Select(shelf => new IL<ItemMonster> { k = shelf.k, v = shelf.v.ConvertAll(monster => monster.Snapshot()) }).ToList();
        var room = new Room();
        record.inventoryMonster = room;
        byte[] head;
        try
        {
            head = RecordJson.ToUtf8Json(record);
        }
        finally
        {
            record.inventoryMonster = live;
        }

        // Without the gap, the save would go out with no monsters at all.
        if (room.Offset < 0 || !head.AsSpan(room.Offset).StartsWith(EmptyList))
            throw new InvalidOperationException("The record's monsters were not left out where they belong.");
        return new SaveSnapshot(head, room.Offset, copies);
    }

    private ReadOnlyMemory<byte> Compose()
    {
        var before = head!;
        var output = new ArrayBufferWriter<byte>(Math.Max(before.Length, Volatile.Read(ref lastLength)) + Slack);
        output.Write(before.AsSpan(0, gap));
        RecordJson.WriteUtf8Json(output, monsters);
        output.Write(before.AsSpan(gap + EmptyList.Length));
        Volatile.Write(ref lastLength, output.WrittenCount);
        (head, monsters) = (null, null);
        return output.WrittenMemory;
    }

    /// <summary>Stands for the monsters while the rest of a record is written, and learns where they go.</summary>
    private sealed class Room : List<IL<ItemMonster>>
    {
        public int Offset { get; set; } = -1;
    }

    /// <summary>Writes a record's monsters like any list, but leaves an empty one in a snapshot and notes where it begins.</summary>
    public sealed class Converter : JsonConverter<List<IL<ItemMonster>>>
    {
        public override List<IL<ItemMonster>>? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<List<IL<ItemMonster>>>(ref reader, options);

        public override void Write(Utf8JsonWriter writer, List<IL<ItemMonster>> value, JsonSerializerOptions options)
        {
            if (value is not Room room)
            {
                JsonSerializer.Serialize(writer, value, options);
                return;
            }

            room.Offset = checked((int)(writer.BytesCommitted + writer.BytesPending));
            writer.WriteStartArray();
            writer.WriteEndArray();
        }
    }
}
