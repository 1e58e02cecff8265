using Hatchvale.Engine.Animation;

namespace Hatchvale.Game.Monsters.Detail;

/// <summary>The monster's model on a pedestal, above its level and combat power.</summary>
public sealed class MonsterStand : Node
{
    private static readonly ParticleStyle Rising = new(Shapes.Sparkle, Color.White)
    {
        Area = new Vector2(380, 260),
        Size = 64,
        Speed = 480,
        Spread = 12,
        Life = 1,
    };

    private readonly MonsterPodium pedestal = new MonsterPodium(zoom: 1.3f).Wide(560);
    private readonly Label monsterLv = Labels.Amount().Colored(Palette.Gold).Named("monster-level");
    private readonly PriceTag mPower = new PriceTag(IconSize.Small).Named("monster-power");

    public MonsterStand() => Add(
    [
        pedestal.Spaced(new Insets(Bottom: Space.Small)),
        Panels.Pill().Holding(new Row(Space.Medium) { monsterLv, mPower }).Anchored(Anchor.Bottom),
    ]);

    public MonsterView Model => pedestal.Monster;

    public void ShowFigures(MonsterStoredData monster)
    {
        monsterLv.Localize("lv_0", monster.level);
        mPower.ShowPower(GameData.GetMonsterStats(monster).GetCombatPower());
    }

    public void Sparkle()
    {
        Model.FlashFor(0.4f);
        Add(Celebration.Sparkles());
    }

    /// <summary>The monster shows its joy in a stream of sparks, under a word or two when there is a text key.</summary>
    public void Cheer(Color color, string? key = null)
    {
        Model.Perform(MonsterView.Cheer);
        Model.FlashFor(0.4f);
        Add(Particles.Once(Rising with { Colors = [color, Color.White] }, count: 36));
        if (key is not null)
            Add(new FloatingText(Localization.Get(key), TextStyles.Banner, new Vector2(0, -Space.Huge)).Anchored(Anchor.Top).Nudged(0, Space.Huge));
    }
}
