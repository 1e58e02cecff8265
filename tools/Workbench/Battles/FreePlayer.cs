using Hatchvale.Game.Battle;
using Hatchvale.Game.Battle.Rules;
using Hatchvale.Game.Monsters.Eggs;
using Hatchvale.Game.Progression.Campaign;

namespace Hatchvale.Workbench.Battles;

/// <summary>
/// Plays the live record as someone who pays nothing, watches no adverts and has no income but the story.
/// The team is the starter and the first two monsters hatched; they are levelled and evolved, but never trained, fed or revived.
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

        while (Team.MinBy(monster => monster.level) is { level: < GameData.MaxMonsterLevel } weakest && TryLevelUp(weakest))
        {
        }
    }

    private static bool TryLevelUp(MonsterStoredData monster)
    {
        var (gold, cells) = GameData.GetMonsterLevelUpCost(monster.level, monster.rarity);
        List<Item> price = [new(ITEM.GOLD, gold), new(ITEM.CELL, cells)];
        var evolves = monster.level is 15 or 30;
        var next = evolves ? GameData.Species(GameData.Species(monster.raceId).evolveForm[0]) : GameData.Species(monster.raceId);
        if (evolves)
            price.Add(new Item(ITEM.GEM, 20 * next.element.Length));
        if (!price.TrueForAll(part => Player.IsItemEnough(part, part.q)))
            return false;
        price.ForEach(Player.ConsumeItem);
        monster.raceId = (short)next.id;
        monster.skillSet = TypicalMonster.Stored(monster.raceId, ++monster.level).skillSet;
        return true;
    }
}
