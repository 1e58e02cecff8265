/*
 * Builds the story scene's widgets and wires them to the handlers in the other half of the class.
 * Two pages, one for arcs and one for chapters, share the header and the backdrops, and Switch
 * shows one in place of the other. The chapter page starts hidden with an empty carousel, which
 * ShowChapters fills.
 */
using Hatchvale.Game.Progression.Campaign.Content;
using Hatchvale.Game.Shell.Hud;

namespace Hatchvale.Game.Progression.Chapters;

public sealed partial class SelectChapterPopup
{
    private const float ActionWidth = 400;
    private const float SwitchSeconds = 0.25f;

    private readonly Backdrop bg = new(ArcUI.Backdrop(0).Name);
    /// <summary>
    /// Lies over bg and stays transparent except during a cross-fade, when it holds the old
    /// painting while bg already has the new one.
    /// </summary>
    private readonly Backdrop bg2 = new(ArcUI.Backdrop(0).Name) { Opacity = 0 };
    private readonly ScreenHeader header;
    private readonly Carousel arcScroll;
    private readonly Carousel chapterScroll;
    private readonly ChunkyButton storyBtn;
    private readonly ChunkyButton playBtn;
    private readonly DifficultyButton[] diffButtons;
    private readonly Node arcGroup;
    private readonly Node chapterGroup;

    public SelectChapterPopup()
    {
        header = new ScreenHeader("story", Back) { new HUD(ITEM.ENERGY, ITEM.GOLD, ITEM.GEM) };
        arcScroll = new Carousel(ArcUI.CardWidth, OnArcSnapped).Named("arcs");
        arcScroll.Init(Enumerable.Range(0, Chapter.Arcs).Select(index => new ArcUI(index, () => TapArc(index))));
        chapterScroll = new Carousel(ChapterUI.CardWidth, OnChapterSnapped).Named("chapters");
        storyBtn = Buttons.Main("story_explore", SelectArc, Icons.Ui("compass")).Named("select-arc").Wide(ActionWidth);
        playBtn = Buttons.Main("play", PlayerChapter, Icons.Ui("swords")).Wide(ActionWidth);
        // The buttons follow the order of Chapter.Difficulties, because SelectDiff pairs the two
        // by position.
        diffButtons = [.. Chapter.Difficulties.Select(level => new DifficultyButton(level, () => SelectDiff(level)))];
        var difficulties = Panels.Main().Padded(Space.Medium, Space.Small).Holding(new Row(Space.Medium) { diffButtons });
        arcGroup = Page(arcScroll, storyBtn);
        chapterGroup = Page(chapterScroll, difficulties, playBtn).Hidden();
        Add([bg, bg2, new Box(Palette.Well.WithAlpha(0.3f)), arcGroup, chapterGroup, header]);
    }

    public static string[] Paintings => [.. Enumerable.Range(0, Chapter.Arcs).Select(arc => ArcUI.Backdrop(arc).Name)];

    /// <summary>
    /// The arrows need no check at either end: GoTo clamps the index, so stepping back from the
    /// first card stays on it.
    /// </summary>
    private static Column Page(Carousel cards, params Node[] controls) => new Column
    {
        cards.Grow(),
        new Row(Space.Large)
        {
            Buttons.Round("previous", () => cards.GoTo(cards.Centred - 1)),
            controls,
            Buttons.Round("next", () => cards.GoTo(cards.Centred + 1)),
        }.Anchored(Anchor.Center),
    }.Padded(new Insets(Top: ScreenHeader.StandardHeight, Bottom: Space.Huge));

    /// <summary>
    /// The old page vanishes at once and only the new one fades, starting from an opacity of 0.
    /// </summary>
    private void Switch(Node from, Node to, string titleKey)
    {
        (from.Active, to.Active, to.Opacity) = (false, true, 0);
        to.FadeTo(1, SwitchSeconds);
        header.Title.Localize(titleKey);
    }
}
