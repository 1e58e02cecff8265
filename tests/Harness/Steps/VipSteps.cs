namespace Hatchvale.Harness.Steps;

/// <summary>Topping up, and claiming what it earns.</summary>
public static class VipSteps
{
    /// <summary>Counts packs of VIP crystals as bought in the store, in this order.</summary>
    public static PlayerBuilder HavingBought(this PlayerBuilder player, params int[] packs) =>
        player.Change(record => Array.ForEach(packs, size => record.vd.AddVipCrystal(size, isFreeVC: false)));

    extension(TestGame game)
    {
        /// <summary>Claims a row's reward, and taps the reveal away.</summary>
        public TestGame Claim(string row) => game.Tap($"{row}/claim").Tap("continue");

        /// <summary>From Home. The machine opens only once the server's switch has been read.</summary>
        public TestGame OpenConversionMachine() => game.AwaitAnswers().Tap("GEM");

        /// <summary>From the gift-code window.</summary>
        public TestGame EnterCode(string code) => game.Type("code", code).Tap("redeem").AwaitAnswers();
    }
}
