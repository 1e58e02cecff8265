/*
 * Lays out the sealing dialog and runs the choice that both of its actions share. Offer sets the
 * title, the consent box, the priced button and the tiles for one action, then selects the first
 * candidate. Choose keeps the podium, the sentence and the highlighted tile in step with the
 * chosen field, which the button hands to the action when it is tapped.
 */
using Hatchvale.Game.Monsters.Barn;
using Hatchvale.Game.Shell.Rewards;

namespace Hatchvale.Game.Monsters.Gallery;

public sealed partial class PopupConfirmSeal
{
    private const float TileSize = 144;

    private readonly MonsterPodium podium = new();
    private readonly Label sentence = Labels.Body().Left();
    private readonly Column controls = new(Space.Medium);
    private readonly MonsterGrid tiles;
    private readonly Window window;
    private MonsterStoredData chosen = new();
    private string actionKey = "";

    public PopupConfirmSeal()
    {
        window = new Window(null, Hide);
        tiles = new MonsterGrid(Choose, TileSize, rows: 2, columns: 4) { Decorate = (tile, monster) => tile.SetHighLight(monster == chosen) };
    }

    protected override Node Build() => window.Sized(1320, 840).Holding(new Row(Space.Large)
    {
        new Node { Celebration.Glow(Palette.Royal.Top, size: 640), podium }.Wide(480),
        new Column(Space.Medium) { Labels.Note("seal_des").Left(), Panels.Well().Padded(0).Grow().Holding(tiles), controls }.Grow(),
    });

    /// <summary>Fills the dialog for one of its two actions, whose key names its title, its button and its sentence.</summary>
    private void Offer(string key, int cost, List<MonsterStoredData> candidates, Action<MonsterStoredData> act)
    {
        // The lambda reads chosen at the tap, not now, so it acts on the tile picked last. The
        // button starts disabled and follows the consent box.
        var button = Buttons.Priced(key, new PriceTag(ITEM.SEALING_CHARM, cost), () => act(chosen)).Wide(400).With(each => each.Enabled = false);
        var consent = new CheckBox(isOn => button.Enabled = isOn, sentence.Grow()).Anchored(Anchor.Fill).Tall(IconSize.Large).Named("consent");
        window.Title.Localize(actionKey = key);
        controls.Add([consent, button]);
        tiles.Show(candidates);
        // Needs at least one candidate, and must come after actionKey is set, because Choose
        // builds its sentence key from it, such as "confirm_seal".
        Choose(candidates[0]);
        Open();
    }

    private void Choose(MonsterStoredData monster)
    {
        podium.Monster.Show(chosen = monster);
        sentence.Localize($"confirm_{actionKey}", GameData.Species(monster.raceId).name, ItemCatalogue.NameOf(monster.rarity));
        tiles.Refresh();
    }
}
