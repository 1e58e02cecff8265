using Hatchvale.Game.Battle.Rules;

namespace Hatchvale.Harness;

/// <summary>Plays whole bouts by the real rules, with the enemy's own choice of move on both sides.</summary>
public static class AutoBattle
{
    /// <summary>Far beyond any bout that the tables allow.</summary>
    public const int TurnLimit = 500;

    /// <summary>Fights from the HP that the monsters have; the result holds the outcome, the turns and the HP left.</summary>
    /// <param name="afterPhase">Sees the steps of both actions, then those of the turn end, before they are dropped.</param>
    public static TurnCalculator Play(MonsterStats player, MonsterStats enemy, bool enemyMayDefend = true, Action<TurnCalculator>? afterPhase = null)
    {
        var battle = new TurnCalculator(new BattleContext(player, enemy));
        battle.StartBattle();
        while (++battle.Context.turn <= TurnLimit)
        {
            var playerMove = AISingleBattle.GetAIDecision(player, enemy, mayDefend: true);
            battle.CalculateBattle(playerMove, AISingleBattle.GetAIDecision(enemy, player, enemyMayDefend));
            if (IsOver())
                return battle;

            battle.CalculateTurnEnd();
            if (IsOver())
                return battle;

            battle.FinishTurn();
        }

        throw new InvalidOperationException($"{player.name} and {enemy.name} were still fighting after {TurnLimit} turns.");

        bool IsOver()
        {
            afterPhase?.Invoke(battle);
            battle.Script.scriptQueue.Clear();
            return battle.Result != BATTLE_RESULT.NONE;
        }
    }

    /// <summary>Fights an encounter bout after bout, each side in its given order, and leaves the wounds in both teams.</summary>
    public static bool Wins(Encounter encounter, bool enemyMayDefend = true)
    {
        var (team, enemies) = (encounter.player, encounter.enemy);
        while (team.FirstLiving is >= 0 and var own && enemies.FirstLiving is >= 0 and var enemy)
            (team.teamHp[own], enemies.teamHp[enemy]) = Play(team.Fighter(own), enemies.Fighter(enemy), enemyMayDefend).FinalHp;
        return team.FirstLiving >= 0;
    }
}
