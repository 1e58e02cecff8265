using Hatchvale.Game.Progression.Campaign.Content;

namespace Hatchvale.Game.Progression.Chapters;

/// <summary>An arc's card: its landscape, and how far the player has come in it.</summary>
public sealed class ArcUI : StoryCard
{
    public const float CardWidth = 620;

    /// <summary>The part of an arc's backdrop that holds its landmark.</summary>
    private static readonly Rect Portrait = new(500, 70, 920, 840);

    public ArcUI(int arc, Action onTap) : base(StoryProgress.IsArcOpen(arc), onTap)
    {
        (Name, Width) = ($"arc-{arc}", CardWidth);
        Node footer = unlock ? Progress(arc) : Labels.Note("story_finish_0", arc * Chapter.PerArc);
        Compose(Backdrop(arc).Cropped(Portrait), Labels.Title(TitleKey(arc)), footer);
    }

    public static string TitleKey(int arc) => $"arc_{arc + 1}";

    public static Picture Backdrop(int arc) => Art.Get($"backdrops/arc-{arc}");

    private static Row Progress(int arc) => new Row(Space.Small)
    {
        Labels.Amount("chapter_0", StoryProgress.LatestChapter(arc) + 1).Colored(Palette.Highlight),
        new Bar(Palette.Health).Show(StoryProgress.ChaptersOf(arc).Count(StoryProgress.IsFinished), Chapter.PerArc).Grow(),
    }.Padded(Space.Small, 0);
}
