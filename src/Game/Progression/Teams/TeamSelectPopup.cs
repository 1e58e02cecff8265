/*
 * Keeps an ordered list of picks that the barn browser, the team slots and the confirm button all
 * mirror. A tap on a barn tile appends a monster, a tap on a slot removes one by its index, and
 * both end in Refresh, which redraws all three. Confirm then acts on the battle type given to
 * Show: the tower gets the picks directly, while a campaign stores them in the player's
 * trainerInfo before its scene loads.
 */
using Hatchvale.Game.Monsters.Barn;
using Hatchvale.Game.Progression.Tower;
using Hatchvale.Game.Progression.Tutorial;

namespace Hatchvale.Game.Progression.Teams;

/// <summary>Picks up to three monsters from the barn, and sets out with them on a chapter or a tower floor.</summary>
public sealed class TeamSelectPopup : SingletonPopup<TeamSelectPopup>
{
    /// <summary>
    /// The position in this list is the slot's place and later the index in the team, so the first
    /// pick becomes member 0.
    /// </summary>
    private readonly List<MonsterStoredData> picks = [];
    private readonly BoxBrowser browser;
    private readonly TeamSlot[] slots;
    private readonly ChunkyButton confirmBtn;
    private BATTLE_TYPE battleType;

    public TeamSelectPopup()
    {
        // The check mark is worked out from picks when a tile is decorated, so a change to picks
        // shows only after the browser is refreshed.
        browser = new BoxBrowser(SelectMonster) { Decorate = (tile, monster) => tile.SetMask(picks.Contains(monster) ? Icons.Ui("check") : null) };
        slots = [.. Enumerable.Range(0, PlayerData.TeamSize).Select(place => new TeamSlot(place, UnselectMonster, IconSize.Huge))];
        confirmBtn = Buttons.Main("confirm", Confirm, Icons.Ui("swords")).Anchored(Anchor.BottomEdge);
    }

    /// <summary>For the tower, the caller has chosen the floor and made sure that the energy suffices.</summary>
    public void Show(BATTLE_TYPE battleType)
    {
        this.battleType = battleType;
        Refresh();
        Open();
    }

    protected override Node Build()
    {
        browser.Descendants().OfType<BoxItemUI>().First().Add(new TutorialElement(TutorialTarget.PopupTeamSelect_BtnSelectMonster));
        confirmBtn.Add(new TutorialElement(TutorialTarget.PopupTeamSelect_BtnConfirm));
        return new Window("select_team", onClose: Hide)
        {
            new Row(Space.Large) { browser, new Column(Space.Small) { slots, confirmBtn.Grow() }.Wide(520) },
        };
    }

    private void SelectMonster(MonsterStoredData monster)
    {
        if (picks.Count == slots.Length)
            return;
        picks.Add(monster);
        Refresh();
    }

    private void UnselectMonster(int place)
    {
        // Later picks move up: with three picked, removing place 0 puts the second in place 0 and
        // the third in place 1.
        picks.RemoveAt(place);
        Refresh();
    }

    private void Refresh()
    {
        // Places beyond the last pick get null, which turns their slot into an empty one.
        foreach (var (place, slot) in slots.Index())
            slot.Init(picks.ElementAtOrDefault(place));
        browser.Refresh();
        confirmBtn.Enabled = picks.Count > 0;
    }

    private void Confirm()
    {
        Hide();
        if (battleType == BATTLE_TYPE.CHALLENGE)
        {
            ChallengeManager.Instance.StartFloor(picks);
        }
        else if (battleType == BATTLE_TYPE.CAMPAIGN)
        {
            var trainer = PlayerData.Instance.trainerInfo;
            // Copies the list, so that later picks in this popup do not alter the stored team.
            trainer.team = [.. picks];
            trainer.InitTeamStat();
            UIManager.Instance.LoadMenuScene(Const.SCENE_CAMPAIGN);
        }
    }
}
