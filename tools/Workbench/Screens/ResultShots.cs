using Hatchvale.Game.Progression.Results;

namespace Hatchvale.Workbench.Screens;

/// <summary>The windows that follow a battle, a chapter or a rise in level.</summary>
internal sealed class ResultShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("EndgamePopup-victory", game => game.StartChapter(4, 0, 1, 2).FightNextBattle()) { Settle = 2 },
        new("EndgamePopup-tower", game => game.GoToTower().StartFloor(7, 0, 1, 2).FightFloor()) { Settle = 2 },
        new("EndgamePopup-defeat", game => LoseABattle(game)) { Settle = 2 },
        new(nameof(PopupRevive), game => LoseABattle(game).Tap("retreat").Tap("revive-1/buy")),
        new(nameof(EndCampaignPopup), game => game.StartChapter(0, 0, 1, 2).WinChapter())
        {
            Start = () => TestGame.AtHome(player => player.MidGame().Change(record => record._cmd.Clear())),
            Settle = 4,
        },
        new("EndCampaignPopup-replay", game =>
        {
            game.StartChapter(4, 0, 1, 2);
            EndCampaignPopup.Instance.Show([new Item(ITEM.GOLD, 450), new Item(ITEM.EXP, 90)], null, null, discoverPercent: 70, _ => { });
        })
        {
            Settle = 4,
        },
        new(nameof(PopupLevelUp), _ => PopupLevelUp.Instance.Show(oldLevel: 22, change: 2)),
    ];

    private static TestGame LoseABattle(TestGame game)
    {
        game.StartChapter(11, 12, 13, 14).Player.trainerInfo.teamHp = [1, 1, 1];
        return game.FightNextBattle();
    }
}
