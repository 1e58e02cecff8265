using Hatchvale.Game.Progression.Energy;
using Hatchvale.Game.Shell.Hud;

namespace Hatchvale.Game.Progression.Campaign;

public sealed partial class CampaignUI
{
    private readonly Node blockInput = new Node { BlocksInput = true }.Named("block-input").Hidden();
    private readonly ScreenHeader header;

    public CampaignUI()
    {
        header = new ScreenHeader(null, Back) { Energy, HUD };
        quitBtn = Buttons.Danger("quit_run", QuitCampaign, Icons.Ui("flag")).Small();
        Add([header, Bottom(), blockInput]);
    }

    public HUD HUD { get; } = new(ITEM.GOLD, ITEM.GEM, ITEM.CELL);

    public EnergyUI Energy { get; } = new();

    public ChunkyButton BackBtn => header.Back;

    public ChunkyButton quitBtn { get; }

    private Row Bottom() => new Row(Space.Medium)
    {
        Panels.Main().Padded(Space.Medium, Space.Small).Holding(new Row(Space.Medium) { team }),
        new Spacer(),
        new Column(Space.Tiny) { Buttons.Confirm("revive", ShowRevive, Icons.Ui("heart")).Small(), quitBtn },
    }.Padded(Space.Large, Space.Small).Anchored(Anchor.BottomEdge);
}
