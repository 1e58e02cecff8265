using Hatchvale.Game.Battle.Models;
using Hatchvale.Game.Battle.Playback;
using Hatchvale.Game.Battle.Screen;

namespace Hatchvale.Game.Battle;

/// <summary>Everything that one bout needs. The arena brings a manager and a screen of its own.</summary>
public sealed class BattleScene : Node
{
    public BattleScene(SingleBattleManager manager, BattleUI screen) =>
        Add([new BattleEventManager(), new Battlefield(), new BattleAnimationManager(), manager, screen, new BattleReference()]);
}
