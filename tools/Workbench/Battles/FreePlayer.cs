using Hatchvale.Game.Battle.Rules;
using Hatchvale.Game.Economy.Shop;
using Hatchvale.Game.Monsters.Eggs;
using Hatchvale.Game.Monsters.LevelUp;
using Hatchvale.Game.Progression.Campaign;

namespace Hatchvale.Workbench.Battles;

/// <summary>
/// Plays the live record as someone who pays nothing, watches no adverts and has no income but the story.
/// The team is the starter and the first two monsters hatched; they are never fed, enhanced or revived.
/// </summary>
internal sealed class FreePlayer
{
    public int EnergySpent { get; private set; }

    public static IEnumerable<MonsterStoredData> Team => Player.OwnedMonsters.Take(PlayerData.TeamSize);

    private static PlayerData Player => PlayerData.Instance;

    /// <summary>Explores a chapter until its end is won or the team is out.</summary>
    public bool Play(int chapter, DIFFICULTY difficulty, IEnumerable<MonsterStoredData> team)
    {
        Player.trainerInfo.team = [.. team];
        Player.trainerInfo.InitTeamStat();
        var run = new ChapterRun(chapter, difficulty);
        while (!run.Current.IsEnd)
        {
            var node = Explorer.NextStep(run);
            EnergySpent += run.Rewards.energyPerStep;
            if (node.IsBattle && !AutoBattle.Wins(run.EncounterAt(node), AISingleBattle.MayDefend(BATTLE_TYPE.CAMPAIGN, Player._hc)))
            {
                run.Store();
                CampaignManager.EndRun();
                return false;
            }

            GameManager.ReceiveReward(run.GetNodeReward(node), saveData: false);
            run.Reach(node);
        }

        GameManager.ReceiveReward([.. run.FinishBonus ?? [], .. run.DiscoveryBonus ?? []], saveData: false);
        run.Finish();
        return true;
    }

    /// <summary>Fills the team from the best eggs, then raises its weakest member for as long as that can be paid for.</summary>
    public static void Prepare()
    {
        while (Team.Count() < PlayerData.TeamSize && Player.GetItemsByType(ITEM.EGG).Where(egg => egg.q > 0).MaxBy(egg => egg.et) is { } best)
        {
            Player.ConsumeItem(best.WithQuantity(1));
            Hatchery.Hatch(best.et);
        }

        while (Team.MinBy(monster => monster.level) is { } weakest && TryRaise(weakest))
            weakest.skillSet = TypicalMonster.Stored(weakest.raceId, weakest.level).skillSet;
    }

    /// <summary>Spreads the team's free training points evenly over the stats.</summary>
    public static void Train()
    {
        foreach (var monster in Team)
        {
            for (var points = TrainingPoints.Free(monster); points > 0; points--)
                TrainingPoints.TryAdd(monster, Array.IndexOf(monster.training, monster.training.Min()));
        }
    }

    private static bool TryRaise(MonsterStoredData monster) => Growth.NextStep(monster) switch
    {
        UPGRADE_TYPE.LEVEL_UP => TryLevelUp(monster),
        UPGRADE_TYPE.EVOLVE => TryEvolve(monster),
        _ => false,
    };

    private static bool TryLevelUp(MonsterStoredData monster)
    {
        var (gold, cells) = Growth.PriceOf(monster);
        Preferences.SetInt(Growth.FreeLevelUsedKey, 1);
        return TryBuy([new Item(ITEM.GOLD, gold), new Item(ITEM.CELL, cells)], () => Growth.LevelUp(monster));
    }

    // A stone that the story has not given is bought in the shop.
    private static bool TryEvolve(MonsterStoredData monster)
    {
        var form = GameData.Species(monster.raceId).evolveForm[0];
        var stones = Growth.StonesFor(form).ToLookup(CanPay);
        var gems = new Item(ITEM.GEM, stones[false].Sum(stone => (int)EconomyManager.GetItemPriceByCrystal(stone)));
        return TryBuy([.. stones[true], gems], () => Growth.Evolve(Player, monster, form));
    }

    private static bool TryBuy(Item[] price, Action receive)
    {
        if (!price.All(CanPay))
            return false;
        Array.ForEach(price, Player.ConsumeItem);
        receive();
        return true;
    }

    private static bool CanPay(Item part) => Player.GetItemQuantity(part) >= part.q;
}
