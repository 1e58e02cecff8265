/*
 * Lists the pictures of the ways monsters are collected, from the starter pick through eggs to the
 * catalogue and gallery. Most actions reach their window by tapping from home, while the starter
 * popup is shown directly. The egg animation is caught at several moments by repeating the same
 * taps with a longer settle time: 1.15 seconds for the cracking, 2 for the burst.
 */
using Hatchvale.Game.Monsters.Catalogue;
using Hatchvale.Game.Monsters.Eggs;
using Hatchvale.Game.Monsters.Gallery;
using Hatchvale.Game.Monsters.Starters;

namespace Hatchvale.Workbench.Screens;

/// <summary>Collecting monsters: the starter pick, eggs, the catalogue and the gallery.</summary>
internal sealed class CollectionShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new(nameof(SelectStarterPopup), _ => SelectStarterPopup.Instance.Show()),
        new($"{nameof(SelectStarterPopup)}-chosen", game =>
        {
            // A mid-game player has no need to pick a starter, so the popup is called up by hand
            // before its first choice is tapped.
            SelectStarterPopup.Instance.Show();
            game.Tap("starter-0");
        }) { Settle = 2.5f },
        new(nameof(StashEggPopup), game => game.Tap("egg-house").WaitFor(nameof(StashEggPopup))),
        new(nameof(OpenEggPopup), game => game.Tap("egg-house").Tap("egg-DIVINE/open").Tap("info")),
        new($"{nameof(OpenEggPopup)}-cracking", game => game.Tap("egg-house").Tap("egg-MYTHICAL/open").Tap("hatch")) { Settle = 1.15f },
        new($"{nameof(OpenEggPopup)}-burst", game => game.Tap("egg-house").Tap("egg-MYTHICAL/open").Tap("hatch")) { Settle = 2 },
        new($"{nameof(OpenEggPopup)}-revealed", game => game.Tap("egg-house").HatchEgg(EGG_TYPE.DIVINE)) { Settle = 3 },
        new($"{nameof(OpenEggPopup)}-sale", game => game.Tap("egg-house").HatchEgg(EGG_TYPE.RARE).Tap("sell")),
        new(nameof(ZentadexPopup), game => game.Tap("home_catalogue").Tap("dex-2-0")),
        new($"{nameof(ZentadexPopup)}-unmet", game => game.Tap("home_catalogue").Tap("dex-2-1")),
        new(nameof(PopupGallery), game => game.OpenGallery().Tap("gallery-1")),
        new($"{nameof(PopupGallery)}-activated", game => game.OpenGallery().Tap("gallery-4").Tap("equip").Tap("reroll").Tap("bonus-2"))
        {
            Start = WithFullGallery,
            Settle = 3,
        },
        new(nameof(PopupConfirmSeal), game => game.OpenGallery().Tap("gallery-1").Tap("slot-0/seal").Tap("consent")),
        new($"{nameof(PopupConfirmSeal)}-unseal", game => game.OpenGallery().Tap("gallery-4").Tap("slot-0/unseal")) { Start = WithFullGallery },
    ];

    /// <summary>
    /// Both shots that start here tap "gallery-4", the same number as passed to WithGallery; the
    /// activated one must equip before it can reroll and tap a bonus.
    /// </summary>
    private static TestGame WithFullGallery() => TestGame.AtHome(player => player.MidGame().WithGallery(4, RARITY.MYTHICAL));
}
