/*
 * Covers number shortening, the weighted chance table and how the chosen language survives a
 * restart. The language tests each build their own sandbox, because they write and read stored
 * preferences.
 */
using Hatchvale.Game.Core.Languages;

namespace Hatchvale.Game.Tests.Core;

public sealed class UtilityTests
{
    /// <summary>
    /// The unit is chosen before rounding, so 999,999 becomes 1000K and not 1M. Negative amounts
    /// are left unshortened.
    /// </summary>
    [Theory]
    [InlineData(9999, "9999")]
    [InlineData(10_000, "10K")]
    [InlineData(12_345, "12.3K")]
    [InlineData(999_999, "1000K")]
    [InlineData(1_250_000, "1.2M")]
    [InlineData(1_350_000, "1.4M")]
    [InlineData(1_500_000_000, "1.5B")]
    [InlineData(-20_000, "-20000")]
    public void Large_amounts_are_shortened(double amount, string text) => Assert.Equal(text, Utilss.GetKMBNumber(amount));

    [Fact]
    public void A_chance_table_merges_weights_and_walks_them_in_order()
    {
        var table = new ChanceTable<int>();
        foreach (var (id, chance) in new[] { (7, 100), (4, 0), (9, 50), (7, 20) })
            table.AddItem(id, chance);
        // Weights for 7 add up to 120 and 9 takes the next 50, so rolls up to 119 give 7 and 120
        // to 169 give 9. The zero weight of 4 is never hit, and 170 lies past the end and gives
        // the default.
        Assert.Equal([7, 7, 9, 9, 0], new[] { -1, 119, 120, 169, 170 }.Select(table.GetItem));
    }

    [Fact]
    public void The_chosen_language_is_applied_again_at_the_next_start()
    {
        using var game = new Sandbox();
        DataManager.SetCurrentLanguage(LANGUAGE_ID.GR);
        game.StartEngine();
        DataManager.Init();
        Assert.Equal("de", Localization.Language);
    }

    [Fact]
    public void A_device_that_never_chose_a_language_starts_in_english_and_remembers_it()
    {
        using var game = new Sandbox();
        DataManager.Init();
        Assert.Equal((LANGUAGE_ID.EN, "0", "en"), (DataManager.GetCurrentLanguage(), Preferences.GetString("key_language"), Localization.Language));
    }
}
