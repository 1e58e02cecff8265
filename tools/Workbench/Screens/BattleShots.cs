/*
 * Lists the battle pictures, each set up by starting a bout between built monsters instead of
 * walking to one through the campaign. Veterans starts the bout most shots share, and Afflicted
 * adds statuses to it. Shots of a passing moment wait for a condition, such as a beam on screen,
 * before their settle time is added.
 */
using Hatchvale.Game.Battle;
using Hatchvale.Game.Battle.Effects;
using Hatchvale.Game.Battle.Screen;
using Hatchvale.Game.Progression.Campaign;

namespace Hatchvale.Workbench.Screens;

/// <summary>The battle screen while choosing and while a move plays, and its three explanations.</summary>
internal sealed class BattleShots : IShotList
{
    /// <summary>
    /// Serves both as the index into skillSet and as the number in the tapped "move-0", so the two
    /// stay in step.
    /// </summary>
    private const int BeamSlot = 0;
    /// <summary>
    /// The skill Veterans puts in the beam slot; the beam shot waits for a Beam node, so a
    /// replacement has to produce one.
    /// </summary>
    private const int BlastFurnace = 22;

    public IEnumerable<Shot> Shots =>
    [
        new(nameof(BattleUI), game => Veterans(game).PlayTurn("defend").PlayTurn($"move-{BeamSlot}")),
        new($"{nameof(BattleUI)}-beginner", game => game.StartBout(PlayerBuilder.Monster(0, 5), PlayerBuilder.Monster(3, 4), BATTLE_TYPE.CAMPAIGN))
        {
            Start = () => TestGame.AtHome(),
        },
        new($"{nameof(BattleUI)}-beam", game => Veterans(game).Tap($"move-{BeamSlot}").WaitUntil(() => game.All<Beam>().Any()))
        {
            Settle = 0.55f,
            IsBusy = true,
            KeepBusy = KeepFighting,
        },
        new($"{nameof(BattleUI)}-hit", game => game.StartBout(PlayerBuilder.Monster(55, 20), PlayerBuilder.Monster(6, 14)).Tap("move-0")
            .WaitUntil(() => game.IsVisible("effective")))
        {
            Settle = 0.4f,
        },
        new(nameof(SkillDescription), game => Veterans(game).Tap("move-1/info")),
        new(nameof(StatusDescription), game => Afflicted(game).Tap("enemy-panel/status-WEAKEN")),
        new(nameof(TypeInteractionBoard), game => Veterans(game).Tap("enemy-panel/elements")),
    ];

    /// <summary>
    /// The skill and the campaign id are set before StartBout, so the bout begins with both in
    /// place.
    /// </summary>
    private static TestGame Veterans(TestGame game)
    {
        var player = PlayerBuilder.Monster(2, 36, RARITY.MYTHICAL);
        player.skillSet[BeamSlot] = BlastFurnace;
        CampaignManager.campaignId = 12;
        return game.StartBout(player, PlayerBuilder.Monster(8, 35, RARITY.ALPHA), BATTLE_TYPE.CAMPAIGN);
    }

    /// <summary>
    /// Attacks only while the battle is waiting for a choice, so it can be called at other moments
    /// without effect.
    /// </summary>
    private static void KeepFighting(TestGame game)
    {
        if (SingleBattleManager.Instance.phase == BATTLE_PHASE.SELECT_ACTION)
            BattleUI.Instance.ActionAttack();
    }

    private static TestGame Afflicted(TestGame game)
    {
        Veterans(game);
        var context = SingleBattleManager.Instance.context;
        // WEAKEN is listed twice to add it a second time. Whether a status took is not checked
        // here, yet the status shot needs WEAKEN on the enemy's panel.
        foreach (var status in (STATUS[])[STATUS.WEAKEN, STATUS.WEAKEN, STATUS.FROZEN, STATUS.BLEED])
            context.enemy.TryAddStatus(status);
        context.player.TryAddStatus(STATUS.PUMP);
        // The statuses went straight into the battle's context, so the screen is told to show them
        // before anything taps one.
        BattleUI.Instance.UpdateAllStatuses();
        return game;
    }
}
