/*
 * Shows the new level and hands out a reward for it. Show rolls the reward, keeps it in curReward
 * and draws it; Claim later grants that same array. The player's level must already have been
 * raised when Show runs, because the counter ends on the current level.
 */
namespace Hatchvale.Game.Progression.Results;

/// <summary>Announces a rise of the player's level, with a small reward for each level gained.</summary>
public sealed class PopupLevelUp : SingletonPopup<PopupLevelUp>
{
    private const float BannerSeconds = 0.8f;

    private readonly Column content = new Column(Space.Medium).Anchored(Anchor.Center);
    private Item[] curReward = [];

    protected override bool Springs => false;

    /// <summary>Rolls one level's reward and multiplies it by the levels gained.</summary>
    public static Item[] GetReward(int levelsGained)
    {
        // Each quantity is rolled once and then multiplied, not rolled per level: 60 gold over 3
        // levels gives 180, and the single candy gives 3. A count of zero or less still pays for
        // one level.
        Item[] rolled =
        [
            new(ITEM.GOLD, Rng.Rules.Range(50, 100)),
            new(ITEM.CANDY, 1),
            new(ITEM.CELL, Rng.Rules.Range(5, 10)),
            new(ITEM.GEM, Rng.Rules.Range(3, 5)),
        ];
        return [.. rolled.Select(item => item.WithQuantity(item.q * Math.Max(1, levelsGained)))];
    }

    public void Show(int oldLevel, int change)
    {
        // Kept in a field because another call to GetReward would roll different amounts from
        // those on display.
        curReward = GetReward(change);
        content.Refill(
        [
            ResultBanner.Triumph(Art.Get("props/crest-level"), "player_level_up"),
            NewLevel(oldLevel, change),
            new ResultCard(BannerSeconds) { new Column(Space.Medium) { ResultCard.Rewards("rewards", curReward), Buttons.Main("claim", Claim) } },
        ]);
        Open();
    }

    protected override Node Build() => content;

    private static Node NewLevel(int oldLevel, int change)
    {
        var level = Labels.Banner().Saying(Format(oldLevel)).Named("level");
        // The count starts 0.4 seconds in, half the time for which the card is held back, and the
        // label punches once it ends.
        level.Count(oldLevel, PlayerData.Instance.GetLevel(), format: Format).Delay(BannerSeconds / 2).Then(() => level.Punch());
        return new Row(Space.Medium) { level, Panels.Chip(Palette.Confirm, Labels.Title().Saying($"+{change}")) }.Anchored(Anchor.Center);

        static string Format(int shown) => Localization.Get("lv_0", shown);
    }

    private void Claim()
    {
        Hide();
        PlayerData.Instance.AddItems(curReward);
        UIManager.Instance.ShowReward(curReward);
    }
}
