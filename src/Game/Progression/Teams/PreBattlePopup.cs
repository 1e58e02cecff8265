/*
 * Shows both teams of an Encounter side by side and turns the player's choice into a bout. Show
 * has to run first: it keeps the battle type that RunAway reads later and fills both
 * TrainerPanels. The panels own the selection, and this popup asks them for it only when the fight
 * is accepted. Either button hands its action to Hide, which leads to a BattleContext for
 * SingleBattleManager or to a change of scene.
 */
using Hatchvale.Game.Battle;
using Hatchvale.Game.Progression.Campaign;

namespace Hatchvale.Game.Progression.Teams;

/// <summary>Opens before each bout of a team battle: the player sees whom the opponent sends, and picks who fights it or runs.</summary>
public sealed class PreBattlePopup : SingletonPopup<PreBattlePopup>
{
    private const float SideWidth = 620;
    private const float ArrivalSeconds = 0.35f;

    private readonly Label title = Labels.Title();
    private readonly TrainerPanel player = new(isOpponent: false);
    private readonly TrainerPanel opponent = new(isOpponent: true);
    private readonly Image versus = Icons.Ui("versus").ToImage(240);
    private BATTLE_TYPE type;

    protected override bool Springs => false;

    /// <summary>Both sides must have a living monster.</summary>
    public void Show(Encounter enc)
    {
        type = enc.type;
        title.Text = Localization.Get(type == BATTLE_TYPE.CAMPAIGN ? "story" : "challenge").ToUpperInvariant();
        player.Init(enc.player);
        opponent.Init(enc.enemy);
        Open();

        // The panels start 620 to the left and right of their places and slide back to zero, so
        // they close in from opposite sides.
        player.Nudged(-SideWidth, 0).MoveTo(Vector2.Zero, ArrivalSeconds, Ease.OutBack);
        opponent.Nudged(SideWidth, 0).MoveTo(Vector2.Zero, ArrivalSeconds, Ease.OutBack);
        versus.Scale = Vector2.Zero;
        // Waits 0.35 / 2 = 0.175 seconds, so the sign starts to grow halfway through the slide and
        // settles at about 0.525.
        versus.ScaleTo(1, ArrivalSeconds, Ease.OutBack).Delay(ArrivalSeconds / 2);
    }

    protected override Node Build() => new Column(Space.Small)
    {
        new Ribbon(title),
        new Row(Space.Huge)
        {
            player.Wide(SideWidth),
            new Column(Space.Medium)
            {
                new Node { Celebration.Rays(Palette.Highlight.WithAlpha(0.3f), size: 700), versus }.Grow(),
                Buttons.Main("fight", () => Hide(Fight), Icons.Ui("swords")).Anchored(Anchor.BottomEdge),
                Buttons.Danger("run", () => Hide(RunAway), Icons.Ui("escape")).Anchored(Anchor.BottomEdge)
                    .With(run => run.Active = PlayerData.Instance._hc > 0),
            }.Wide(360),
            opponent.Wide(SideWidth),
        },
    }.Anchored(Anchor.Center);

    private void Fight()
    {
        (BattleReference.pSelectId, BattleReference.eSelectId) = (player.Selected, opponent.Selected);
        var context = new BattleContext(player.Fighter(), opponent.Fighter());
        SingleBattleManager.Instance.InitBattle(context);
        GlobalEventManager.Instance.useMonster.Raise(context.player);
    }

    private void RunAway()
    {
        // Only a campaign records the flight as a loss, and does so before its scene loads; a
        // tower run goes home without setting a result here.
        if (type == BATTLE_TYPE.CAMPAIGN)
            CampaignManager.battleResult = BATTLE_RESULT.LOSE;
        UIManager.Instance.LoadMenuScene(type == BATTLE_TYPE.CAMPAIGN ? Const.SCENE_CAMPAIGN : Const.SCENE_HOME);
    }
}
