namespace Hatchvale.Game.Progression.Teams;

/// <summary>A monster about to fight: its model on a pedestal, and a card with its name, level, health and starting mana.</summary>
public sealed class FighterCloseUp : Column
{
    private const float PedestalWidth = 440;
    private const float SlideSeconds = 0.25f;

    private readonly MonsterPodium podium = new MonsterPodium(zoom: 1.2f).Wide(PedestalWidth);
    private readonly Label unknown = new Label(TextStyles.Banner with { Size = 2 * TextStyles.Banner.Size }).Saying("?").Hidden();
    private readonly Label monsterName = Labels.Heading().Left().Named("fighter");
    private readonly Label monsterLv = Labels.Amount().Colored(Palette.Gold);
    private readonly Row elements = new(Space.Tiny / 2);
    private readonly Bar hpBar = new Bar(Palette.Health).Named("hp");
    private readonly Bar mpBar = new Bar(Palette.Mana).Named("mp");

    public FighterCloseUp(bool facesLeft, float stageHeight = 440) : base(Space.Tiny)
    {
        podium.Monster.FacesLeft = facesLeft;
        Add(new Node { podium, unknown }.Tall(stageHeight));
        Add(Panels.Main().Padded(Space.Medium, Space.Small).Holding(new Column(Space.Tiny)
        {
            new Row(Space.Small) { elements, monsterName.Grow(), monsterLv }.Tall(IconSize.Medium),
            Gauge("hp", hpBar),
            Gauge("mp", mpBar),
        }));
    }

    /// <param name="hp">The health that the monster has left; full without one.</param>
    public void Show(MonsterStoredData monster, int? hp = null)
    {
        var stats = GameData.GetMonsterStats(monster);
        var seconds = hpBar.Caption.Text.Length > 0 ? SlideSeconds : 0;
        unknown.Active = false;
        podium.Monster.Show(monster).Perform(MonsterView.Appear);
        monsterName.Text = Markup.Escape(stats.name);
        monsterLv.Localize("lv_0", stats.lv);
        elements.Refill(stats.element.ToImages());
        hpBar.Show(hp ?? stats.maxHp, stats.maxHp, seconds);
        mpBar.Show((int)(stats.maxMp * BattleConst.startMpPercent), stats.maxMp, seconds);
    }

    /// <summary>An empty pedestal under a question mark, until a monster is shown.</summary>
    public void ShowUnknown() => (unknown.Active, monsterName.Text) = (true, "???");

    private static Row Gauge(string stat, Bar bar) => new(Space.Small) { Icons.Stat(stat).ToImage(IconSize.Small), bar.Grow() };
}
