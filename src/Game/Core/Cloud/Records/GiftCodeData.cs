using System.Text.Json.Serialization;

namespace Hatchvale.Game.Core.Cloud.Records;

/// <summary>A gift issued to one account, and the code, in lower case, that claims it.</summary>
public sealed class GiftCodeData
{
    public string uid = "";
    public string code = "";

    [JsonConverter(typeof(RewardListConverter))]
    public List<Item> items = [];
}
