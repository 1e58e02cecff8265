/*
 * Measures on screen whether the tutorial's hand and words hide what they are about. One test
 * follows the whole tutorial, finds the active hand with Pointer and collects the faults that
 * Check reports for each new target, failing at the end with the full list. The other opens the
 * evolution lesson and compares its skip button with the active buttons of the scene. Both rely on
 * Covers for the meaning of an overlap, and both let the screen settle before they measure.
 */
using Hatchvale.Game.Progression.Tutorial;

namespace Hatchvale.Game.Tests.Progression.Tutorial;

/// <summary>The coach's hand and words keep clear of the control they point at and of the figures around it.</summary>
public class CoachPlacementTests
{
    /// <summary>How far around the control the figures lie that a step is about.</summary>
    private const float Around = 200;

    [Fact]
    public void On_every_coached_step_the_hand_and_the_words_leave_the_control_and_the_figures_around_it_in_sight()
    {
        using var game = TestGame.NewPlayer();
        // Targets already examined are remembered, so each is checked once however long its hand
        // stays up.
        var (coached, faults) = (new HashSet<Node>(), new List<string>());
        game.FollowTutorialWatching(() => game.Player.tutPhase == PlayerData.TutorialFinished && game.CanTap("back"), () =>
        {
            // Add returns false for a target seen before, which ends the callback early; otherwise
            // the waits in Check would be repeated for the same hand.
            if (Pointer(game) is not { } pointer || !coached.Add(pointer.Target))
                return;
            game.Wait(0.5f);
            faults.AddRange(Check(game, pointer));
        });

        // A run that coached nothing would find no faults either, so a minimum number of steps
        // keeps the test from passing empty.
        Assert.True(coached.Count >= 12, $"only {coached.Count} steps coached");
        // The same fault can turn up in several samples of one sway, and Distinct leaves a single
        // line for it.
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Distinct()));
    }

    [Fact]
    public void The_lessons_skip_button_lies_on_none_of_the_screens_controls_such_as_the_evolve_button_it_is_about()
    {
        // One level short of 15, with ample gold and cells, so a single level-up sets off the
        // lesson that the cleared flag marks as still to be given.
        using var game = TestGame.AtHome(player => player.Change(record => record.evolveTut = false)
            .WithMonster(0, level: 14).With(ITEM.GOLD, 1_000_000).With(ITEM.CELL, 1_000_000));
        game.Tap("barn").WaitForScene(Const.SCENE_MONSTER).Tap("slot-0").Tap("tab_level_up").Tap("level_up");
        game.WaitFor("DialogManager/skip").Wait(0.5f);

        var skip = game.Find<Node>("DialogManager/skip").ScreenBounds;
        var covered = SceneManager.Current.Descendants().OfType<Button>().Where(button => button.IsActiveInTree && Covers(skip, button.ScreenBounds));
        Assert.Empty(covered.Select(button => button.Name));
        Assert.True(game.IsVisible("evolve"));

        game.Tap("DialogManager/skip").Wait(1);
        Assert.False(game.IsVisible("DialogManager"));
        Assert.True(game.CanTap("evolve"));
    }

    /// <summary>
    /// The last live hand in the layer is taken if there are several; null means that nothing is
    /// being pointed at.
    /// </summary>
    private static TutorialController? Pointer(TestGame game) =>
        Stage.Layer(Layers.Tutorial).Descendants().OfType<TutorialController>().LastOrDefault(pointer => pointer is { IsDestroyed: false, IsPointing: true });

    /// <summary>
    /// Runs lazily and advances the game as it goes, so nothing is measured until the caller
    /// enumerates it, which AddRange does at once.
    /// </summary>
    private static IEnumerable<string> Check(TestGame game, TutorialController pointer)
    {
        var (control, step) = (pointer.Target.ScreenBounds, pointer.Target.Name);
        // The words are the first child of the sequence, other than a hand, that has a label
        // inside. A hand outside a sequence has no words, and the checks on them are skipped.
        var bubble = pointer.Parent is TutorialSequence sequence
            ? sequence.Children.FirstOrDefault(child => child is not TutorialController && child.Descendants().OfType<Label>().Any())?.ScreenBounds
            : null;
        // Twice the margin on the size widens the box by 200 on every side: a control of 100 by 60
        // is searched within 500 by 460.
        var near = Rect.Around(control.Center, control.Size + new Vector2(2 * Around));
        // Texts and small buttons count as figures. Larger buttons, the tutorial's own layer and
        // anything that contains the target or lies inside it do not, since overlapping those is
        // expected.
        var figures = Stage.Root.Descendants()
            .Where(node => node is Label { Text.Length: > 0 } or Button { Size: { X: < 300, Y: < 300 } })
            .Where(node => node.IsActiveInTree && !node.IsWithin(pointer.Target) && !pointer.Target.IsWithin(node) && !node.IsWithin(Stage.Layer(Layers.Tutorial)))
            .Where(figure => Covers(near, figure.ScreenBounds))
            .ToList();

        // The hand as the player sees it, over a whole sway.
        var handImage = pointer.Descendants().OfType<Image>().Last();
        for (var sample = 0; sample < 6; sample++, game.Wait(0.1f))
        {
            var hand = handImage.ScreenBounds;
            if (Covers(hand, control))
                yield return $"{step}: the hand covers the control";
            if (bubble is { } words && Covers(hand, words))
                yield return $"{step}: the hand covers the words";
            foreach (var figure in figures.Where(figure => Covers(hand, figure.ScreenBounds)))
                yield return $"{step}: the hand covers {Describe(figure)}";
        }

        if (bubble is { } shown)
        {
            if (Covers(shown, control))
                yield return $"{step}: the words cover the control";
            foreach (var figure in figures.Where(figure => Covers(shown, figure.ScreenBounds)))
                yield return $"{step}: the words cover {Describe(figure)}";
        }
    }

    private static string Describe(Node figure) => figure is Label label ? $"\"{label.Text}\"" : $"the button {figure.Name}";

    /// <summary>
    /// The overlap must exceed one unit in both directions, so edges that merely touch or are off
    /// by a rounding pass.
    /// </summary>
    private static bool Covers(Rect a, Rect b) => a.Intersect(b).Size is { X: > 1, Y: > 1 };
}
