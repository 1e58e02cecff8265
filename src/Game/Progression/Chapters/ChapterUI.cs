/*
 * Builds the card of one chapter from the player's progress, which is read once in the
 * constructor. An open card gets a guardian and a progress bar that DisplayDifficult refills
 * whenever another difficulty is chosen; a locked one gets only a note on what to finish first.
 * The painting combines the arc's backdrop with the chapter's own landmark.
 */
using Hatchvale.Game.Progression.Campaign;
using Hatchvale.Game.Progression.Campaign.Content;
using Hatchvale.Game.Progression.Campaign.Scenery;

namespace Hatchvale.Game.Progression.Chapters;

/// <summary>A chapter's card: its landmark and guardian, and how much of its map has been discovered.</summary>
public sealed class ChapterUI : StoryCard
{
    public const float CardWidth = 500;

    private const float GuardianSize = 210;
    private const float LandmarkZoom = 2.1f;
    private const float ViewShift = 110;

    /// <summary>The part of the arc's battle backdrop behind its first landmark; each later one stands further to the right.</summary>
    private static readonly Rect FirstView = new(20, 90, 860, 900);

    private readonly Image diffIcon = new Image().Sized(IconSize.Medium + Space.Tiny);
    private readonly Bar progress = new(Palette.Health);

    public ChapterUI(int chapter, Action onTap) : base(StoryProgress.IsChapterOpen(chapter), onTap)
    {
        (id, Name, Width, highestDiff) = (chapter, $"chapter-{chapter}", CardWidth, StoryProgress.HighestDifficulty(chapter));
        // Chapters count from zero but are labelled from one, so the bare index names the chapter
        // before: index 4 is labelled 5 and asks for 4.
        Node footer = unlock ? new Row(Space.Tiny) { diffIcon, progress.Grow() }.Padded(Space.Tiny, 0) : Labels.Note("story_finish_0", chapter);
        var art = Compose(Painting(chapter), Labels.Heading(Chapter.NameKey(chapter)), footer);
        art.Add(Panels.Chip(Palette.Royal, Labels.Amount("chapter_0", chapter + 1)).Anchored(Anchor.TopLeft).Spaced(Space.Small));
        if (!unlock)
            return;
        // The guardian is the last enemy of the chapter's end node on easy, whichever difficulty
        // is chosen later.
        var guardian = new MonsterView { FacesLeft = true, Zoom = 0.6f }.Show(Chapter.Read(chapter).End.Enemies(DIFFICULTY.EASY)[^1]);
        art.Add(guardian.Sized(GuardianSize).Anchored(Anchor.BottomRight).Spaced(Space.Small));
        DisplayDifficult(highestDiff);
    }

    public int id { get; }

    public DIFFICULTY highestDiff { get; }

    /// <summary>
    /// A percentage of 45 fills the bar to 0.45. The star replaces the difficulty's icon only when
    /// the chapter is mastered on hard.
    /// </summary>
    public void DisplayDifficult(DIFFICULTY diff)
    {
        var percent = StoryProgress.Percent(id, diff);
        var hasStar = diff == DIFFICULTY.HARD && StoryProgress.IsMastered(id, diff);
        diffIcon.Picture = hasStar ? Icons.Ui("star") : Icons.Of(diff);
        progress.FillTo(percent / 100f);
        progress.Caption.Text = $"{percent}%";
    }

    private static Picture Painting(int chapter)
    {
        // The third chapter of an arc moves the view by 2 * 110 = 220, so its corner goes from x =
        // 20 to x = 240. The landmark is placed relative to that corner and thus keeps its spot on
        // each card.
        var view = FirstView with { Corner = FirstView.Corner + new Vector2(chapter % Chapter.PerArc * ViewShift, 0) };
        return new Picture($"card of chapter {chapter}", view, canvas =>
        {
            using var brush = new Brush(canvas);
            canvas.DrawPicture(Art.Get($"backdrops/bg_{chapter / Chapter.PerArc}").Drawing);
            brush.Stamp(new Prop(MapScenery.Landmark(chapter), view.Corner + view.Size * new Vector2(0.42f, 0.82f), LandmarkZoom, IsMirrored: false));
        });
    }
}
