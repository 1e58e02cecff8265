using Hatchvale.Game.Core.Startup;

namespace Hatchvale.Harness.Steps;

/// <summary>Opening the operator tools.</summary>
public static class OperatorSteps
{
    /// <summary>Starts the game afresh as <c>--operator TOOL</c> would, on the same data folder.</summary>
    public static TestGame OpenTool(this TestGame game, string tool, string email = TestServer.OperatorEmail, string? password = null)
    {
        game.StartEngine();
        GameApp.Start(new GameSettings { Operator = tool, OperatorEmail = email, OperatorPassword = password ?? TestServer.Password });
        return game.AwaitTool();
    }

    /// <summary>Presses one of a tool's buttons and waits for its job to end.</summary>
    public static TestGame Operate(this TestGame game, string button) => game.Tap(button).AwaitTool();

    private static TestGame AwaitTool(this TestGame game) => game.Wait(0.1f).AwaitAnswers().Wait(0.3f);
}
