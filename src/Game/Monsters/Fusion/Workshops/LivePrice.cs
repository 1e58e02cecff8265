using Hatchvale.Game.Monsters.Fusion.Rules;

namespace Hatchvale.Game.Monsters.Fusion.Workshops;

/// <summary>One part of a fee, red while the player cannot afford it. A visit to the shop may change that.</summary>
internal sealed class LivePrice : Node
{
    public LivePrice(Item price)
    {
        var tag = new PriceTag().Named($"price-{price.t}").AddTo(this);
        PopupManagerNol.Instance.EvtPopupClose.Subscribe(this, _ => Refresh());
        Refresh();

        void Refresh() => tag.Show(price, Fee.CanAfford(PlayerData.Instance, price));
    }
}
