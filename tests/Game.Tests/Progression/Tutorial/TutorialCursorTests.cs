using Hatchvale.Game.Progression.Tutorial;
using static Hatchvale.Game.Progression.Tutorial.TutorialTarget;

namespace Hatchvale.Game.Tests.Progression.Tutorial;

public sealed class TutorialCursorTests
{
    [Fact]
    public void The_pointer_follows_the_buttons_of_the_first_step_not_yet_passed()
    {
        using var game = new RecordSandbox();
        var cursor = GameManager.Instance.Tutorial;
        var barn = new TutorialElement(Home_BtnBarn).AddTo(Stage.Services);
        game.Step();
        cursor.GetCurrentTutorialProcess();
        Assert.Null(cursor.GetNextOrFinishTut(Campaign_BtnBack));

        cursor.PassCurrentTutorialProcess();

        Assert.Same(barn, cursor.GetNextOrFinishTut(Campaign_BtnBack));
        Assert.Null(cursor.GetNextOrFinishTut(Monster_BtnOpenUpgrade));
    }
}
