using Hatchvale.Game.Arena.Lobby;
using Hatchvale.Game.Arena.Match;
using Hatchvale.Game.Battle;

namespace Hatchvale.Harness.Steps;

/// <summary>Getting into the arena, and playing in it.</summary>
public static class ArenaSteps
{
    public const string ConfirmPick = "PvPPreBattlePopup/confirm";

    /// <summary>A player who has had the welcome gift and sees no adverts, with a monster of each level.</summary>
    public static PlayerBuilder Duellist(this PlayerBuilder player, string name, params int[] levels)
    {
        foreach (var (index, level) in levels.Index())
            player.WithMonster(species: 3 * index, level);
        return player.Named(name).AtLevel(12).With(ITEM.REMOVEADS, 1).Change(record => record.arened = "rewarded");
    }

    extension(TestGame game)
    {
        /// <summary>From Home, for a player who has had the welcome gift.</summary>
        public TestGame EnterArena(string email = ServerSteps.Email)
        {
            game.SignIn(email).CloseWindows().Tap("arena").WaitForScene(Const.SCENE_PVP_HOME);
            game.AwaitNetwork(() => ChatManager.Instance.isConnect);
            return game;
        }

        /// <summary>Starts a search, and waits until the player is seated in a room.</summary>
        public TestGame FindMatch()
        {
            game.Tap("pvp_find_match").AwaitNetwork(() => PvPManager.Instance.networkPhase >= NETWORK_PHASE.WAITING_PLAYER);
            return game;
        }

        /// <summary>Confirms the suggested monster or attacks, if the match is asking for either. Returns whether it was.</summary>
        public bool AnswerMatch()
        {
            var button = game.CanTap(ConfirmPick) ? ConfirmPick : game.CanTap("attack") ? "attack" : null;
            if (button is not null)
                game.Tap(button);
            return button is not null;
        }

        /// <summary>Whether the fight on screen is in a phase.</summary>
        public bool IsIn(BATTLE_PHASE phase) => game.Scene == Const.SCENE_BATTLE_PVP && SingleBattleManager.Instance.phase == phase;
    }
}
