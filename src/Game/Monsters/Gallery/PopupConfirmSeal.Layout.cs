using Hatchvale.Game.Monsters.Barn;
using Hatchvale.Game.Shell.Rewards;

namespace Hatchvale.Game.Monsters.Gallery;

public sealed partial class PopupConfirmSeal
{
    private const int Columns = 4;
    private const float TileSize = 144;

    private readonly MonsterPodium podium = new(zoom: 1);
    private readonly Grid tiles = new(Columns, Space.Small);
    private readonly Label sentence = Labels.Body().Left();
    private readonly Column controls = new(Space.Medium);
    private Window window = null!;

    protected override Node Build() => window = new Window(null, onClose: Hide)
    {
        new Row(Space.Large)
        {
            new Node { Celebration.Glow(Palette.Royal.Top, size: 640), podium }.Wide(480),
            new Column(Space.Medium)
            {
                Labels.Note("seal_des").Left(),
                Panels.Well().Padded(0).Grow().Holding(new ScrollView { tiles.Anchored(Anchor.TopEdge) }.Padded(Space.Medium)),
                controls,
            }.Grow(),
        },
    }.Sized(1320, 760);

    /// <summary>Fills the dialog for one of its two actions, whose key names its title, its button and its sentence.</summary>
    private void Offer(string key, int cost, List<MonsterStoredData> candidates, Action<MonsterStoredData> act)
    {
        var chosen = candidates[0];
        var caption = new Row(Space.Small) { Labels.Heading(key), new PriceTag(ITEM.SEALING_CHARM, cost) }.Anchored(Anchor.Center);
        var button = Buttons.With(Palette.Gold, caption, () => act(chosen)).Wide(400).Named(key).With(each => each.Enabled = false);
        var consent = new CheckBox(isOn => button.Enabled = isOn, sentence.Grow()).Anchored(Anchor.Fill).Tall(IconSize.Large).Named("consent");
        window.Title.Localize(key);
        controls.Add([consent, button]);
        tiles.Add(candidates.Select((monster, index) => new BoxItemUI(Choose, TileSize).Init(monster).Named($"candidate-{index}")));
        Choose(chosen);
        Open();

        void Choose(MonsterStoredData monster)
        {
            podium.Monster.Show(chosen = monster);
            sentence.Localize($"confirm_{key}", GameData.Species(monster.raceId).name, ItemCatalogue.NameOf(monster.rarity));
            foreach (var tile in tiles.Children.OfType<BoxItemUI>())
                tile.SetHighLight(tile.monster == monster);
        }
    }
}
