/*
 * Keeps the monster placed on a station and fills the plate beneath it. DisplayMonster stores the
 * monster, shows its model and writes the plate; HideText and ShowText then control the plate
 * alone, so a show can hold the text back. Derived stations supply the model and decide when mon
 * is cleared.
 */
namespace Hatchvale.Game.Monsters.Fusion.Stations;

/// <summary>A station that a monster can stand on, over a plate with its level, rarity, persona and stars.</summary>
internal abstract class MonsterStation : Station
{
    private readonly Label lv = Labels.Tag(), persona = Labels.Tag().Colored(Palette.MutedText);
    private readonly PotentialStars star = new(IconSize.Small - Space.Small);

    protected MonsterStation(Vector2 size, float heartHeight, Action onTap) : base(size, heartHeight, onTap)
    {
        var lines = new Column { lv, new Row(Space.Tiny) { persona, star }.Anchored(Anchor.Center) };
        Plate = Panels.Pill().Padded(Space.Small, Space.Tiny).Holding(lines).Wide(320)
            .Anchored(Anchor.Bottom).Nudged(0, Space.Huge).Hidden().AddTo(this);
    }

    public MonsterStoredData? mon { get; protected set; }

    /// <summary>
    /// Not to be read in this constructor: a stand creates its podium, and so its model, only after
    /// the base constructor has run.
    /// </summary>
    protected abstract MonsterView Model { get; }

    protected Node Plate { get; }

    /// <summary>
    /// Opacity goes back to 1 because the model may still be a faint ghost of the awaited species.
    /// </summary>
    public virtual void DisplayMonster(MonsterStoredData monster)
    {
        (mon, Invitation.Active, Plate.Active, Model.Opacity) = (monster, false, true, 1);
        Materialise(Model.Show(monster));
        lv.Localize("fusion_level_rarity", monster.level, GameData.GetRarityWithColor(monster.rarity));
        persona.Localize(Stats.Key(monster.persona));
        star.Show(monster);
    }

    public void PlayAnim()
    {
        Model.FlashFor(FadeSeconds);
        Model.Perform(MonsterView.Cheer);
    }

    public void ShowText() => Materialise(Plate);

    public void HideText() => Plate.Active = false;
}
