using Hatchvale.Game.Shell.Hud;

namespace Hatchvale.Game.Monsters.Eggs;

/// <summary>The inside of the egg house: a nest for every kind of egg.</summary>
public sealed class StashEggPopup : SingletonPopup<StashEggPopup>
{
    private const int Columns = 5;

    private readonly StashedEggUI[] eggItems = [.. Enum.GetValues<EGG_TYPE>().Select(kind => new StashedEggUI(kind))];

    protected override bool Springs => false;

    public void Show()
    {
        DisplayEgg();
        Open();
    }

    public void DisplayEgg()
    {
        foreach (var slot in eggItems)
            slot.Init(PlayerData.Instance.GetItemQuantity(Item.Egg(slot.type)));
    }

    protected override Node Build()
    {
        // Any popup may have changed the counts: a hatch, or the shop that a shortfall led to.
        PopupManagerNol.Instance.EvtPopupClose.Subscribe(this, _ => DisplayEgg());
        return new Node
        {
            new Backdrop("backdrops/egg-house"),
            new Box(Palette.Shade),
            new Grid(Columns, Space.Medium) { CentersLastRow = true }.Holding(eggItems)
                .Anchored(Anchor.Center).Spaced(new Insets(Top: ScreenHeader.StandardHeight, Bottom: Space.Medium)),
            new ScreenHeader("egg_house", Hide) { new HUD(ITEM.GOLD_EVENT, ITEM.GEM, ITEM.VIP_GEM) },
        };
    }
}
