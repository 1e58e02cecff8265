/*
 * Builds the home screen as two layers: the town with its buildings, and above it the controls,
 * which share one parent so that they can be faded or hidden together. The constructor only places
 * things and wires each button to its action. Init later sets the locks, badges and the remove-ads
 * button, which is why those are kept in fields.
 */
using Hatchvale.Game.Economy.Vip;
using Hatchvale.Game.Shell.Hud;

namespace Hatchvale.Game.Shell.Home;

public sealed partial class HomeUI
{
    private const int TowerLevel = 4;
    private const int FusionLevel = 6;
    /// <summary>
    /// The side rails leave this much room at the top, so that they begin beneath the top bar.
    /// </summary>
    private const float BelowTopBar = 184;

    private readonly Town town = new();
    private readonly Building story, eggHouse, barn, arena, tower, fusion;
    private readonly Badge shopNoti = new(), questNoti = new(), settingNoti = new(), rewardNoti = new(), treasureNoti = new();
    private readonly Tappable removeAds = Buttons.Menu(Icons.Menu("remove-ads"), "home_remove_ads", Shop);

    public HomeUI()
    {
        // Later children lie over earlier ones: the buildings come after the scenery that Town has
        // added itself, and the front row, at y 830 to 850, after the back row at 480 to 520.
        // Barn, story and egg house set no level, so ShowLock returns at once for them. The arena
        // gates itself, because PvP answers a player below its level with a suggestion to train.
        town.Add(
        [
            tower = new Building("tower", "challenge_tower", PlayChallenge) { lvToUnlock = TowerLevel, Sound = ClickType.SILENT }.At(470, 520),
            arena = new Building("arena", "arena", PvP) { lvToUnlock = ArenaLevel, GatesItself = true, OpenSubtitle = SeasonName }.At(960, 480),
            fusion = new Building("fusion", "fusion_hall", FusionLab) { lvToUnlock = FusionLevel }.At(1440, 520),
            barn = new Building("barn", "barn", Monster).At(430, 830),
            story = new Building("story", "story", PlayStory).At(960, 850),
            eggHouse = new Building("egg-house", "egg_house", Egg).At(1450, 830),
        ]);
        // The with expression makes a changed copy, so the other buildings' plates keep their own
        // fill.
        story.Plate.Surface = story.Plate.Surface with { Fill = Palette.Gold };
        Add([town, Controls.Holding(TopBar(), Offers(), Errands(), MainMenu())]);
    }

    /// <summary>Everything that lies over the town.</summary>
    private Node Controls { get; } = new Node().Padded(Space.Medium, Space.Small);

    private static Node TopBar() => new Row(Space.Medium)
    {
        new HUD_Profile(),
        new Spacer(),
        new HUD(ITEM.ENERGY, ITEM.GOLD, ITEM.CELL, ITEM.GEM, ITEM.VIP_GEM).Anchored(Anchor.TopRight).Spaced(new Insets(Top: Space.Small)),
    }.Anchored(Anchor.TopEdge);

    private Node Offers() => Rail(new Column(Space.Tiny) { new UIVIPManager(), removeAds }).Anchored(Anchor.TopLeft);

    private Node Errands() => Rail(new Column(Space.Tiny)
    {
        Buttons.Menu(Icons.Menu("calendar"), "home_check_in", OpenDailyReward).Holding(rewardNoti),
        Buttons.Menu(Icons.Menu("treasure"), "home_treasure", OpenTReasure).Holding(treasureNoti),
        Buttons.Menu(Icons.Menu("ranking"), "home_ranking", Ranking),
    }).Anchored(Anchor.TopRight);

    /// <summary>
    /// The spacers on both sides keep the dock in the middle.
    /// </summary>
    private Node MainMenu() => new Row(Space.Tiny)
    {
        new Spacer(),
        Dock(
            Buttons.Menu(Icons.Menu("shop"), "home_shop", Shop).Holding(shopNoti),
            Buttons.Menu(Icons.Menu("quests"), "home_quests", Quest).Holding(questNoti),
            Buttons.Menu(Icons.Menu("achievements"), "home_achievements", Achie),
            Buttons.Menu(Icons.Menu("catalogue"), "home_catalogue", Dex),
            Buttons.Menu(Icons.Menu("gallery"), "home_gallery", Gallery),
            Buttons.Menu(Icons.Menu("help"), "home_help", Help),
            Buttons.Menu(Icons.Menu("settings"), "home_settings", Setting).Holding(settingNoti)),
        new Spacer(),
    }.Anchored(Anchor.BottomEdge);

    private static Node Rail(Node buttons) =>
        new Panel(Surfaces.Well with { Radius = 32 }) { buttons }.Padded(Space.Tiny, Space.Small).Spaced(new Insets(Top: BelowTopBar));

    /// <summary>
    /// The panel begins Space.Huge lower than the row of buttons, so the buttons stand out above
    /// its upper edge.
    /// </summary>
    private static Node Dock(params Node[] buttons) => new Node
    {
        new Panel(Surfaces.Panel).Spaced(new Insets(Top: Space.Huge)),
        new Row(Space.Small) { buttons }.Spaced(new Insets(Space.Large, 0, Space.Large, Space.Small)),
    };
}
