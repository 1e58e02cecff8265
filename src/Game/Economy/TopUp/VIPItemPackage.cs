namespace Hatchvale.Game.Economy.TopUp;

/// <summary>The gift for an amount of VIP crystals. One that can multiply is earned again by every multiple of the amount.</summary>
public sealed record VIPItemPackage(int mileStone, bool canMultiple, IReadOnlyList<Item> mListItemPackage);
