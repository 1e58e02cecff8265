namespace Hatchvale.Game.Battle;

/// <summary>Runs one bout.</summary>
public class SingleBattleManager : SingletonComponent<SingleBattleManager>
{
    /// <summary>Starts a bout between two freshly built monsters that carry their starting HP.</summary>
    public void InitBattle(BattleContext context)
    {
        (BattleReference.player, BattleReference.enemy) = (context.player, context.enemy);
        // PENDING: the phase machine (battle worktree, landing next).
    }
}
