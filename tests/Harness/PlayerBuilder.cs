using Hatchvale.Game.Core.Saving;
using Hatchvale.Game.Economy.Vip;
using Hatchvale.Game.Progression.Campaign;
using Hatchvale.Game.Progression.Energy;

namespace Hatchvale.Harness;

/// <summary>Sets the live record up for a test or a picture, through the game's own operations wherever there is one.</summary>
public sealed class PlayerBuilder
{
    public PlayerData Record => PlayerData.Instance;

    /// <summary>A monster that no one owns, equipped with the latest moves it knows at its level.</summary>
    public static MonsterStoredData Monster(int species, int level = 1, RARITY rarity = RARITY.COMMON)
    {
        var known = GameData.GetMonsterSkillList(species, level);
        var monster = new MonsterStoredData { raceId = (short)species, level = (short)level, rarity = rarity };
        known.TakeLast(GameData.GetNumOfSkillByForm(GameData.Species(species).form)).ToList().CopyTo(monster.skillSet);
        monster.CalculatePower();
        return monster;
    }

    public PlayerBuilder With(ITEM kind, int quantity) => With(new Item(kind, quantity));

    public PlayerBuilder With(params Item[] items) => Change(record => record.AddItems(items));

    /// <summary>Sets the level as one already announced. Call it before <see cref="WithEnergy"/>, as it moves the maximum.</summary>
    public PlayerBuilder AtLevel(int level)
    {
        Record._level = Record.curLevel = level;
        EnergyManager.Instance.CalculateEnergy();
        return Recount();
    }

    public PlayerBuilder WithEnergy(int energy)
    {
        var fullAt = Clock.Now.AddSeconds((GameData.GetCurrentMaxEnergy() - energy) * Const.ENERGY_RECHARGE_TIME);
        var data = new EnergyData { energy = energy, timeToMaxEnergyString = DateText.Moment(fullAt) };
        Preferences.SetString(EnergyManager.PreferenceKey, RecordJson.ToJson(data));
        EnergyManager.Instance.Init();
        return this;
    }

    public PlayerBuilder WithMonster(int species, int level = 1, RARITY rarity = RARITY.COMMON) => WithMonster(Monster(species, level, rarity));

    public PlayerBuilder WithMonster(MonsterStoredData monster) => Change(record => record.AddMonster(monster)).Recount();

    /// <summary>A large collection at the top level, one species after another.</summary>
    public PlayerBuilder WithMonsters(int count) => Change(record =>
    {
        var species = GameData.AllSpecies.Count();
        for (var i = 0; i < count; i++)
            record.AddMonster(Monster(i % species, GameData.MaxMonsterLevel));
    }).Recount();

    /// <summary>Puts the first monsters owned into the arena team.</summary>
    public PlayerBuilder WithArenaTeam() => Change(record =>
    {
        foreach (var (slot, monster) in record.OwnedMonsters.Take(PvPTeam.Size).Index())
            record.pvpTeam.SetSlot(slot, monster);
    });

    public PlayerBuilder PastTutorial() => Change(record => record.ClearTutorial());

    public PlayerBuilder Named(string name) => Change(record => record.trainerInfo.name = name);

    public PlayerBuilder AsVip(int level) => Change(record => (record.vd.iv, record.vd.vp) = (true, VipLevel.All[level].Points));

    /// <summary>Finishes the first chapters on easy by a direct route, and the first <paramref name="mastered"/> with every node found.</summary>
    public PlayerBuilder WithChaptersCleared(int chapters, int mastered = 0)
    {
        for (var chapter = 0; chapter < Math.Min(chapters, Const.CAMPAIGN_NUMBER); chapter++)
        {
            var run = new ChapterRun(chapter, DIFFICULTY.EASY);
            while (!run.Current.IsEnd)
                run.Reach(run.Chapter.LinkedFrom(run.Current).First(next => !next.Links.Contains(run.Current.Id)));
            if (chapter < mastered)
                run.Chapter.Nodes.ToList().ForEach(run.Reach);
            run.Finish();
        }

        return this;
    }

    public PlayerBuilder WithFloorsCleared(int floors) => Change(record => record.SetHighestChallenge(floors));

    public PlayerBuilder WithRankPoints(int points) => Change(record => record.seasonData.rankPoint = points);

    public PlayerBuilder Change(Action<PlayerData> change)
    {
        change(Record);
        return this;
    }

    /// <summary>Writes the record to the save file, and waits for it, without closing the save throttle.</summary>
    public PlayerBuilder Saved() => Change(record =>
    {
        SaveFile.Write(record);
        SaveFile.WaitForWrites();
    });

    private PlayerBuilder Recount() => Change(_ => ProfileManager.Instance.ReCalculateCP());
}
