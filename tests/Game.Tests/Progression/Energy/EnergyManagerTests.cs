/*
 * Tests energy over time by moving the sandbox's clock, with restarts in between or with the game
 * running. A new player starts with a full bar of 11, and a point takes 600 seconds.
 */
using Hatchvale.Game.Progression.Energy;

namespace Hatchvale.Game.Tests.Progression.Energy;

public sealed class EnergyManagerTests : IDisposable
{
    private readonly RecordSandbox game = new();

    private static EnergyManager Energy => EnergyManager.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Spending 4 of 11 leaves 7. After 601 seconds one point has arrived and 599 seconds remain;
    /// after 100,000 the bar stops at 11 with no countdown.
    /// </summary>
    [Theory]
    [InlineData(599, 7, 1)]
    [InlineData(600, 8, 600)]
    [InlineData(601, 8, 599)]
    [InlineData(100_000, 11, 0)]
    public void Energy_regenerates_while_the_game_is_closed(int secondsAway, int energy, int secondsToNext)
    {
        Energy.ConsumeEnergy(4);
        game.Clock.Now += TimeSpan.FromSeconds(secondsAway);
        game.Restart();
        Assert.Equal((energy, secondsToNext), (Energy.energy, Energy.timeToRegenEnergy.TotalSeconds));
    }

    [Fact]
    public void A_point_arrives_by_itself_and_spending_or_refilling_keeps_the_countdown()
    {
        var spent = 0;
        GlobalEventManager.Instance.consumeEnergy.Subscribe(null, amount => spent += amount);
        Energy.ConsumeEnergy(3);
        game.Clock.Now += TimeSpan.FromSeconds(595);
        Energy.ConsumeEnergy(4);
        Energy.AddEnergy(2);

        // 595 + 4 = 599 seconds leave 11 - 3 - 4 + 2 = 6; three more pass 600 and bring the
        // seventh point.
        game.Advance(4);
        Assert.Equal(6, Energy.energy);
        game.Advance(3);
        Assert.Equal((7, 7), (Energy.energy, spent));
    }

    [Fact]
    public void A_surplus_survives_a_restart_and_is_spent_first()
    {
        game.Player.AtLevel(11).WithEnergy(15);
        Energy.AddEnergy(10);
        game.SaveAndRestart();
        Assert.Equal(25, Energy.energy);

        Energy.ConsumeEnergy(6);
        // The bar at level 11 holds 21, so 19 lacks two points, or 1200 seconds, counted from the
        // moment of spending.
        Assert.Equal((19, game.Clock.Now.AddSeconds(1200)), (Energy.energy, Energy.timeToMaxEnergy));
    }
}
