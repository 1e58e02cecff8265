/*
 * Handles each entry either as an ItemTreasure or as a plain Item, so that a chest keeps its gt.
 * The two directions have to agree: writing goes by the object's class, reading by the saved kind
 * t.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hatchvale.Game.Core.Items;

/// <summary>Saves a list of items that may hold chests. Written as plain items, they would come back without their level.</summary>
public sealed class RewardListConverter : JsonConverter<List<Item>>
{
    public override List<Item> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        List<Item> items = [];
        foreach (var entry in JsonSerializer.Deserialize<List<JsonElement>>(ref reader, options) ?? [])
        {
            // Read as a plain Item first to learn the kind, which decides the class; a null entry
            // is dropped.
            var item = entry.Deserialize<Item>(options);
            if ((item?.t == ITEM.TREASURE ? entry.Deserialize<ItemTreasure>(options) : item) is { } reward)
                items.Add(reward);
        }

        return items;
    }

    public override void Write(Utf8JsonWriter writer, List<Item> value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        foreach (var item in value)
            JsonSerializer.Serialize(writer, item, item is ItemTreasure ? typeof(ItemTreasure) : typeof(Item), options);
        writer.WriteEndArray();
    }
}
