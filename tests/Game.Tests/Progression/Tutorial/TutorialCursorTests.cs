/*
 * Checks how the tutorial cursor picks its current step and how buttons come to be pointed at. The
 * tests use a bare RecordSandbox rather than a whole game and ask the cursor held by GameManager.
 * GetCurrentTutorialProcess selects the step, PassCurrentTutorialProcess moves beyond it, and
 * elements put on the stage need a step of the sandbox to start.
 */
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
        // Under the first step this button leads nowhere; once that step is passed, the same
        // question yields the barn.
        Assert.Null(cursor.GetNextOrFinishTut(Campaign_BtnBack));

        cursor.PassCurrentTutorialProcess();

        Assert.Same(barn, cursor.GetNextOrFinishTut(Campaign_BtnBack));
        Assert.Null(cursor.GetNextOrFinishTut(Monster_BtnOpenUpgrade));
    }

    [Fact]
    public void A_step_passed_out_of_turn_leaves_the_earlier_one_current_until_all_are_passed()
    {
        using var game = new RecordSandbox();
        var cursor = GameManager.Instance.Tutorial;
        // Marks the middle step as passed through its stored key before the cursor has looked at
        // any.
        Preferences.SetInt("TutorialPassed_FirstUpgrade", 1);

        var current = new List<TutorialTaskProcess?>();
        // The third round finds no step left, so Current is null and passing once more must do no
        // harm.
        for (var i = 0; i < 3; i++)
        {
            cursor.GetCurrentTutorialProcess();
            current.Add(cursor.Current?.process);
            cursor.PassCurrentTutorialProcess();
        }

        Assert.Equal([TutorialTaskProcess.VeryFirstStep, TutorialTaskProcess.FirstOpenEgg, null], current);
    }

    [Fact]
    public void A_button_that_opens_the_current_step_points_at_itself_once_it_has_started()
    {
        using var game = new RecordSandbox();
        GameManager.Instance.Tutorial.GetCurrentTutorialProcess();

        var fight = new Button().Holding(new TutorialElement(Home_BtnFight)).AddTo(Stage.Services);
        new Button().Holding(new TutorialElement(Campaign_BtnBack)).AddTo(Stage.Services);
        game.Step();
        // One frame starts the elements and the next shows the hand, on the fight button alone
        // although the back button is present too.
        Assert.Empty(Pointers());
        game.Step();

        Assert.Equal([fight], Pointers().Select(pointer => pointer.Target));
    }

    private static IEnumerable<TutorialController> Pointers() =>
        Stage.Layer(Layers.Tutorial).Children.OfType<TutorialController>().Where(pointer => !pointer.IsDestroyed);
}
