namespace Hatchvale.Game.Platform.Store;

/// <summary>How long a store product lasts. All but a consumable can be restored.</summary>
public enum ProductKind
{
    Consumable,
    NonConsumable,
    Subscription,
}
