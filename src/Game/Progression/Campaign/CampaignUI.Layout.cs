/*
 * Builds the bars above and below the campaign map and fills in the chapter's details. The
 * constructor assembles the controls once, and their handlers are in the class's other half. The
 * labels get their text only when ShowProgress is called, which CampaignManager does as its scene
 * starts.
 */
using Hatchvale.Game.Progression.Campaign.Content;
using Hatchvale.Game.Progression.Energy;
using Hatchvale.Game.Shell.Hud;

namespace Hatchvale.Game.Progression.Campaign;

public sealed partial class CampaignUI
{
    /// <summary>
    /// Hidden until BlockInput activates it, and hidden again once the given duration is over.
    /// </summary>
    private readonly Node blockInput = new Node { BlocksInput = true }.Named("block-input").Hidden();
    private readonly Image difficultyIcon = new Image().Sized(IconSize.Medium + Space.Small);
    private readonly Label chapterName = Labels.Heading().Left();
    private readonly Label chapterNumber = Labels.Tag().Left().Colored(Palette.Highlight);
    private readonly PriceTag discovered = new PriceTag(IconSize.Small).Named("discovered");
    private readonly PriceTag stepCost = new(IconSize.Small);

    public CampaignUI()
    {
        // Both buttons must exist before Top and Bottom run, because those rows take them in as
        // children.
        BackBtn = Buttons.Back(Back);
        // Unlike Back, which leaves the run in the record to be resumed, this ends it, once the
        // player has confirmed.
        quitBtn = Buttons.Danger("quit_run", QuitCampaign, Icons.Ui("flag")).Small().Anchored(Anchor.MiddleBand);
        Add([Top(), Bottom(), blockInput]);
    }

    public HUD HUD { get; } = new(ITEM.GOLD, ITEM.GEM, ITEM.CELL);

    public EnergyUI Energy { get; } = new();

    public ChunkyButton BackBtn { get; }

    public ChunkyButton quitBtn { get; }

    public void ShowProgress(ChapterRun run)
    {
        difficultyIcon.Picture = Icons.Of(run.Difficulty);
        chapterName.Localize(Chapter.NameKey(run.Chapter.Id));
        // Chapter ids count from 0, so chapter 0 is shown as number 1.
        chapterNumber.Localize("chapter_0", run.Chapter.Id + 1);
        discovered.Show(Icons.Ui("compass"), $"{run.DiscoveredPercent}%");
        // Localize comes after Show so that the amount ends up as the per-step phrase.
        stepCost.Show(ITEM.ENERGY, run.Rewards.energyPerStep).Amount.Localize("per_step_0", run.Rewards.energyPerStep);
    }

    /// <summary>
    /// The HUD's width is measured from the stage size once, when this row is built.
    /// </summary>
    private Row Top() => new Row(Space.Medium)
    {
        BackBtn,
        Panels.Main().Padded(new Insets(Space.Small, 0, Space.Large, 0)).Holding(new Row(Space.Tiny)
        {
            difficultyIcon,
            new Column(gap: -Space.Tiny) { chapterNumber, chapterName }.Anchored(Anchor.Left),
        }),
        new Spacer(),
        Energy,
        HUD.Wide(HUD.Measure(Stage.Size).X),
    }.Tall(ScreenHeader.StandardHeight).Padded(Space.Large, Space.Small).Anchored(Anchor.TopEdge);

    /// <summary>
    /// These are the same team widgets that Init fills and ShowRevive hands to the popup.
    /// </summary>
    private Row Bottom() => new Row(Space.Medium)
    {
        Panels.Main().Padded(Space.Medium, Space.Small).Holding(new Row(Space.Medium) { team }),
        new Spacer(),
        Panels.Main().Padded(Space.Medium, 0).Holding(
            new Column(Space.Tiny) { discovered.Anchored(Anchor.Left), stepCost.Anchored(Anchor.Left) }.Anchored(Anchor.Center)),
        new Column(Space.Tiny) { Buttons.Confirm("revive", ShowRevive, Icons.Ui("heart")).Small().Anchored(Anchor.MiddleBand), quitBtn }
            .Anchored(Anchor.Center),
    }.Padded(Space.Large, Space.Small).Anchored(Anchor.BottomEdge);
}
