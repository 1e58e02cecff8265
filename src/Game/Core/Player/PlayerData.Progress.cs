using Hatchvale.Game.Progression.Campaign;

namespace Hatchvale.Game.Core.Player;

// How far the player has come in the campaign, the tower and the tutorial.
public sealed partial class PlayerData
{
    public const int TeamSize = 3;

    /// <summary>The <see cref="tutPhase"/> of a player who is past the tutorial.</summary>
    public const int TutorialFinished = 100;

    /// <summary>The preference that holds the chapter whose card the story scene opens on.</summary>
    public const string ChapterPreference = "chapterid";

    public const EVENT_OF_YEAR YearlyEvent = EVENT_OF_YEAR.LUNAR_YEAR;

    private const int EnergyBasePrice = 1000;
    private const int EnergyPriceRisePercent = 5;
    private const int EnergyPriceRisesFromLevel = 5;

    public int GetMapContinue() => _mc;

    public DIFFICULTY GetMapDifficultyContinue() => _dc;

    /// <param name="map">The chapter of the run to continue, or -1 for none.</param>
    public void SetMapContinue(int map, DIFFICULTY diff) => (_mc, _dc) = (map, diff);

    public int GetHighestCampaign() => _hc;

    public void SetHighestCampaign(int camp)
    {
        Preferences.SetInt(ChapterPreference, camp);
        _hc = camp;
    }

    public int GetHighestChallenge() => _hchal;

    public void SetHighestChallenge(int floor) => _hchal = floor;

    // Chapters can be played in any order above EASY, so a map is found by its id and not by its position.
    public CampaignMapData? GetCampaignDataByID(int id, DIFFICULTY diff) => ChapterMaps(diff).Find(map => map.id == id);

    public void SaveCampaignData(CampaignMapData save, DIFFICULTY diff)
    {
        var maps = ChapterMaps(diff);
        if (maps.FindIndex(map => map.id == save.id) is >= 0 and var index)
            maps[index] = save;
        else
            maps.Add(save);
    }

    /// <summary>Puts back an easy chapter's map, as a new entry, and saves at once.</summary>
    public void RestoreCampaignData(CampaignMapData save)
    {
        _cmd.Add(save);
        Save(checkCooldown: true, pushCloud: true);
    }

    public bool HasStoryProgress(int id, DIFFICULTY difficulty) => GetCampaignDataByID(id, difficulty) is not null;

    public int GetStoryProgressByIdAndDifficulty(int id, DIFFICULTY difficulty) => GetCampaignDataByID(id, difficulty)?.GetCampaignProgress() ?? 0;

    public void ResetReviveStatus() => (_rs, _rsg) = (new int[TeamSize], new int[TeamSize]);

    public void ClearTutorial() => (evolveTut, tutPhase) = (true, TutorialFinished);

    public void IncreaseTimeBuyEnergy()
    {
        if (_level >= EnergyPriceRisesFromLevel)
            tbe++;
    }

    public int GetExtraEnergyGoldPrice()
    {
        var price = EnergyBasePrice;
        for (var rises = _level >= EnergyPriceRisesFromLevel ? tbe : 0; rises > 0; rises--)
            price += price * EnergyPriceRisePercent / 100;
        return price;
    }

    /// <summary>Starts the tower afresh when the record last ran under another yearly event.</summary>
    private void EnterYearlyEvent()
    {
        if (_event != (byte)YearlyEvent)
            (_event, _hchal) = ((byte)YearlyEvent, 0);
    }

    private List<CampaignMapData> ChapterMaps(DIFFICULTY difficulty) => difficulty switch
    {
        DIFFICULTY.NORMAL => _cmd1,
        DIFFICULTY.HARD => _cmd2,
        DIFFICULTY.NIGHTMARE => _cmd3,
        DIFFICULTY.HELL => _cmd4,
        _ => _cmd,
    };
}
