/*
 * Offers the looks of one monster's species, building the cards afresh on each Show. A card for an
 * owned look calls the wear callback and closes the popup; a card for another look goes through
 * TryBuy and then swaps its own button. Buying does not put the look on, which takes a further
 * tap, and the popup leaves changing the monster to the callback.
 */
using Hatchvale.Game.Shell.Hud;

namespace Hatchvale.Game.Monsters.Detail;

/// <summary>A species' three looks side by side. One that is owned can be worn; the others are sold for VIP crystals.</summary>
public sealed class PopupMonsterSkin : SingletonPopup<PopupMonsterSkin>
{
    public const int demonPrice = 3500;
    public const int divinePrice = 4000;

    /// <summary>
    /// Packs species and skin into one SKIN number: race 12 with skin 2 gives 12 * 100 + 2 = 1202.
    /// Skin numbers must stay below 100 or they would run into the next race.
    /// </summary>
    private const int SkinsPerSpecies = 100;

    private static readonly Look[] Looks = [new(0, Price: 0, RARITY.ALPHA), new(1, demonPrice, RARITY.DEMONIC), new(2, divinePrice, RARITY.DIVINE)];

    private readonly Row cards = new(Space.Medium);

    private static PlayerData Player => PlayerData.Instance;

    public void Show(MonsterStoredData monster, Action<int> wear)
    {
        cards.Refill(Looks.Select(look => Card(monster, look, wear)));
        Open();
    }

    protected override Node Build() => new Window("skin_title", Hide)
    {
        new Column(Space.Small) { new HUD(ITEM.VIP_GEM), cards },
    }.Wide(1680);

    /// <summary>
    /// Look 0 costs nothing and counts as owned even without a dex entry. The others are looked up
    /// by race, so a skin that is owned can be worn by each monster of that species.
    /// </summary>
    private static bool IsOwned(int race, Look look) =>
        look.Price == 0 || Player.sortedDex.TryGetValue(race, out var entry) && entry.skin.Contains(look.Skin);

    private static bool TryBuy(int race, Look look)
    {
        // Payment comes first, so a refusal returns before anything is added or saved.
        if (!UIManager.Instance.TryPay(new Item(ITEM.VIP_GEM, look.Price)))
            return false;
        Player.AddItem(Item.Skin((SKIN)(race * SkinsPerSpecies + look.Skin)));
        Player.Save(checkCooldown: false, pushCloud: true);
        return true;
    }

    private Panel Card(MonsterStoredData monster, Look look, Action<int> wear)
    {
        var race = monster.raceId;
        var name = look.Skin == 0 ? Labels.Heading().Saying(GameData.Species(race).name) : Labels.Heading($"skin_{race}_{look.Skin}");
        var pedestal = new MonsterPodium().With(podium => podium.Monster.Show(race, look.Skin));
        var showcase = new Node { Celebration.Glow(Palette.Of(look.Aura).WithAlpha(0.55f), size: 520), pedestal }.Tall(520);
        var face = new Node().Named($"skin-{look.Skin}");
        UpdateButtonState();
        return Panels.Card().Padded(Space.Medium).Grow().Holding(new Column(Space.Small) { name, showcase, face })
            .With(card => card.Surface = monster.skin == look.Skin ? Surfaces.ChosenCard : card.Surface);

        // Ownership is asked anew on each call, which lets the buy button give way to the wear
        // button after a purchase.
        void UpdateButtonState() =>
            face.Refill([IsOwned(race, look) ? Buttons.Info("skin_use", Wear) : Buttons.Buy(new PriceTag(ITEM.VIP_GEM, look.Price), Buy)]);

        void Wear()
        {
            wear(look.Skin);
            Hide();
        }

        void Buy()
        {
            if (!TryBuy(race, look))
                return;
            pedestal.Monster.Perform(MonsterView.Cheer);
            showcase.Add(Celebration.Confetti());
            UpdateButtonState();
        }
    }

    private sealed record Look(short Skin, int Price, RARITY Aura);
}
