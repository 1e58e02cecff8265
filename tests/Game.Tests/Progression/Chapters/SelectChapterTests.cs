/*
 * Tests the choice of arc, chapter and difficulty, mostly by tapping through the story screens of
 * a TestGame whose player has a prepared amount of progress. The last test asks StoryProgress
 * directly, on a sandboxed record. Chapters are numbered from 0, so the number of cleared chapters
 * is also the id of the next one, while cards are counted within their arc.
 */
using Hatchvale.Game.Progression.Campaign;
using Hatchvale.Game.Progression.Chapters;

namespace Hatchvale.Game.Tests.Progression.Chapters;

public class SelectChapterTests
{
    [Fact]
    public void A_new_player_can_open_only_the_first_arc_and_play_only_its_first_chapter()
    {
        using var game = TestGame.AtHome().GoToStory();

        Assert.False(game.Tap("next").Wait(1).Tap("arc-1").CanTap("select-arc"));
        game.Tap("previous").Tap("select-arc").Wait(1);
        Assert.True(game.CanTap("play") && game.CanTap("difficulty-0") && !game.CanTap("difficulty-1"));

        // Dragging left by one card width brings the second chapter to the centre.
        game.Drag("chapters", new Vector2(-ChapterUI.CardWidth, 0)).Wait(1);
        Assert.False(game.CanTap("play") || game.CanTap("difficulty-0"));
        game.Tap("back").Tap("back").WaitForScene(Const.SCENE_HOME);
    }

    /// <summary>
    /// The first arc holds chapters 0 to 9. With 4 cleared, the next is card 4; with 10 cleared, it
    /// is chapter 10, which is card 0 of the second arc.
    /// </summary>
    [Theory]
    [InlineData(4, 4)]
    [InlineData(10, 0)]
    public void A_returning_player_lands_on_the_card_after_the_chapter_just_finished(int cleared, int card)
    {
        using var game = TestGame.AtHome(player => player.WithChaptersCleared(cleared)).GoToStory().Wait(1);

        Assert.Equal(card, game.Find<Carousel>("chapters").Centred);
        // The screen position is checked as well, since the index alone would not show that the
        // card came to rest in the middle.
        Assert.Equal(Stage.Size.X / 2, game.Find<Node>($"chapter-{card}").ScreenBounds.Center.X, tolerance: 1);
    }

    [Fact]
    public void Only_a_finish_with_every_node_discovered_opens_the_next_difficulty()
    {
        // Chapter 0 is fully discovered and chapter 1 merely finished, so the same player shows
        // both outcomes.
        using var game = TestGame.AtHome(player => player.WithChaptersCleared(2, mastered: 1)).OpenChapter(1).Wait(1);
        Assert.False(game.CanTap("difficulty-1"));

        game.Tap("chapter-0").Wait(1);
        // The card opens on the newly unlocked difficulty, hence 0%; switching back to the first
        // one shows 100%.
        Assert.EndsWith(" 0%", game.TextOf("chapter-0"));
        Assert.False(game.CanTap("difficulty-2"));
        Assert.EndsWith(" 100%", game.Tap("difficulty-0").TextOf("chapter-0"));

        game.Tap("play");
        Assert.Equal((0, DIFFICULTY.EASY), (CampaignManager.campaignId, CampaignManager.difficulty));
    }

    [Fact]
    public void A_chapter_card_reads_the_share_explored_that_its_trail_showed()
    {
        using var game = TestGame.AtHome(player => player.AtLevel(30).WithMonster(2, level: 40));
        var seen = new List<(string Trail, string Card)>();

        foreach (var steps in new[] { 0, 2 })
        {
            var trail = game.StartChapter(0, 0).WalkOn(steps).TextOf("discovered");
            game.Tap("quit_run").Tap("yes").WaitForScene(Const.SCENE_STORY).OpenChapter(0).Wait(1);
            seen.Add((trail, game.TextOf("chapter-0").Split(' ')[^1]));
        }

        // The start counts as discovered. In a chapter of six nodes that is 1/6, cut to 16%, and
        // two steps more make 3/6, or 50%.
        Assert.Equal([("16%", "16%"), ("50%", "50%")], seen);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(12, 0, 9)]
    [InlineData(12, 1, 12)]
    public void An_arc_names_the_chapter_after_its_last_finished_one(int cleared, int arc, int latest)
    {
        using var sandbox = new RecordSandbox();
        sandbox.Player.WithChaptersCleared(cleared);

        Assert.Equal(latest, StoryProgress.LatestChapter(arc));
    }
}
