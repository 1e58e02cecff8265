/*
 * Checks the tower's data against the rules the game plays by. One test reads the floors and their
 * rewards from the same table and matches them by floor index; the other samples the energy price
 * of chosen floors.
 */
using Hatchvale.Game.Monsters.Feeding;
using Hatchvale.Game.Progression.Tower;

namespace Hatchvale.Game.Tests.Progression.Tower;

public class TowerContentTests
{
    [Fact]
    public void Every_floor_has_a_name_three_guards_that_a_player_could_own_and_three_rewards()
    {
        using var sandbox = new RecordSandbox();
        var floors = ChallengeData.Read(ChallengeManager.TableFile);
        var rewards = DataReader.ReadChallengeReward(ChallengeManager.TableFile);

        Assert.Equal(30, floors.Length);
        Assert.All(floors.Index(), floor =>
        {
            // The comparison rests on a missing text coming back as its own key, so equality means
            // the floor has no name.
            Assert.NotEqual($"floor_name_{floor.Index}", Localization.Get($"floor_name_{floor.Index}"));
            Assert.Equal(3, floor.Item.enemy.DistinctBy(guard => guard.raceId).Count());
            Assert.All(floor.Item.enemy, guard =>
            {
                Assert.InRange(guard.level, 1, GameData.MaxMonsterLevel);
                Assert.InRange(guard.potentialLevel, 0, Potential.CapOf(guard.rarity));
                Assert.True(Enum.IsDefined(guard.rarity));
            });

            // A misspelt reward reads as gold, so it shows up as a second pile of it.
            Assert.Equal(3, rewards[floor.Index].Where(item => item.q > 0).DistinctBy(item => item.t).Count());
        });
    }

    /// <summary>
    /// The samples are the two ends of each price band: floors 0 and 4 cost 1, 5 and 9 cost 3, and
    /// so on up to 20 and 29, which both cost 10.
    /// </summary>
    [Fact]
    public void Energy_rises_by_bands_of_five_floors() =>
        Assert.Equal([1, 1, 3, 3, 5, 5, 7, 7, 10, 10], new[] { 0, 4, 5, 9, 10, 14, 15, 19, 20, 29 }.Select(ChallengeManager.GetEnergyCost));
}
