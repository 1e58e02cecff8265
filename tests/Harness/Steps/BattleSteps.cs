using Hatchvale.Game.Battle;

namespace Hatchvale.Harness.Steps;

/// <summary>Starting a bout, and fighting one by taps.</summary>
public static class BattleSteps
{
    private const float TurnPatience = 120;

    /// <summary>A side of an encounter, at full health.</summary>
    public static TrainerInfo TeamOf(params MonsterStoredData[] monsters)
    {
        var side = new TrainerInfo { team = [.. monsters] };
        side.InitTeamStat();
        return side;
    }

    extension(TestGame game)
    {
        /// <summary>Goes straight into a bout between two monsters, as the first pair of an encounter, and waits for the first choice.</summary>
        public TestGame StartBout(MonsterStoredData player, MonsterStoredData enemy, BATTLE_TYPE type = BATTLE_TYPE.TUTORIAL)
        {
            BattleReference.enc = new Encounter { type = type, player = TeamOf(player), enemy = TeamOf(enemy) };
            BattleReference.pSelectId = BattleReference.eSelectId = 0;
            SceneManager.Load(Const.SCENE_BATTLE);
            game.Wait(0.1f).CloseWindows();
            if (SingleBattleManager.Instance.phase == BATTLE_PHASE.NONE)
                SingleBattleManager.Instance.InitBattle(new BattleContext(GameData.GetMonsterStats(player), GameData.GetMonsterStats(enemy)));
            return game.WaitForChoice();
        }

        /// <summary>Waits until the player is asked for a move, or the bout is over.</summary>
        public TestGame WaitForChoice() => game.WaitUntil(
            () => SingleBattleManager.Exists && SingleBattleManager.Instance.phase is BATTLE_PHASE.SELECT_ACTION or BATTLE_PHASE.BATTLE_END,
            "the next choice of move",
            TurnPatience);

        /// <summary>Taps a button of the tray, and watches the turn.</summary>
        public TestGame PlayTurn(string button = "attack") => game.Tap(button).WaitForChoice();

        /// <summary>Taps the strongest attack that can be used, turn after turn, until the bout that is starting or under way is over.</summary>
        public TestGame FightOut()
        {
            game.WaitForChoice();
            var bout = SingleBattleManager.Instance;
            while (bout.phase != BATTLE_PHASE.BATTLE_END)
                game.PlayTurn(StrongestButton(game, bout.context.player));
            return game;
        }
    }

    private static string StrongestButton(TestGame game, MonsterStats player) => player.skills.Index()
        .Select(slot => (Name: $"move-{slot.Index}", Move: GameData.skill[slot.Item], IsReady: player.skillCd[slot.Index] <= 0))
        .Where(slot => slot is { IsReady: true, Move: { moveId: > 0, moveType: MOVE_TYPE.ATTACK } })
        .Where(slot => slot.Move.manaCost <= player.mp && game.IsVisible(slot.Name))
        .OrderByDescending(slot => slot.Move.power)
        .Select(slot => slot.Name)
        .FirstOrDefault("attack");
}
