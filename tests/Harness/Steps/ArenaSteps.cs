namespace Hatchvale.Harness;

/// <summary>Getting into the arena, and playing in it.</summary>
public static class ArenaSteps
{
    /// <summary>From Home, for a player who has had the welcome gift.</summary>
    public static TestGame EnterArena(this TestGame game, string email = ServerSteps.Email) =>
        game.SignIn(email).CloseWindows().Tap("arena").WaitForScene(Const.SCENE_PVP_HOME);
}
