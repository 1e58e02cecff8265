/*
 * Greets a player with the arena's welcome window and hands out its gift once. The enter button
 * runs GoArena, which needs a signed-in player, loads the arena scene, gives the gift if the
 * record does not show it as taken, and closes the window. The mark in the player's record is what
 * prevents a second gift.
 */
using Hatchvale.Engine.Animation;

namespace Hatchvale.Game.Arena.Lobby;

/// <summary>Invites a player into the arena for the first time, with a gift.</summary>
public sealed class PopupWelcomeArena : SingletonPopup<PopupWelcomeArena>
{
    /// <summary>
    /// Compared with the saved record, so another text here would make players who have had the
    /// gift eligible again.
    /// </summary>
    private const string Rewarded = "rewarded";

    /// <summary>
    /// The window displays this same array that GiveGift adds, so what is promised and what is
    /// given cannot differ.
    /// </summary>
    private readonly Item[] reward = [Item.Orb(1, 5), Item.Orb(2, 5), new(ITEM.SEALING_CHARM, 50), new(ITEM.CELL, 1000)];

    public static bool IsGiftTaken => PlayerData.Instance.arened == Rewarded;

    public void Show() => Open();

    protected override Node Build() => new Window("pvp_welcome", onClose: Hide)
    {
        new Row(Space.Medium)
        {
            Host("characters/trainer-a", facesLeft: false),
            new Column(Space.Medium)
            {
                new Node { Celebration.Rays(Palette.Highlight.WithAlpha(0.35f), size: 320), Icons.Menu("arena").ToImage(IconSize.Huge + Space.Huge) },
                Labels.Body("pvp_welcome_des"),
                Panels.Well().Padded(Space.Medium).Holding(UIItem.RowOf(reward)),
                Buttons.Main("pvp_enter", GoArena),
            }.Grow(),
            Host("characters/trainer-b", facesLeft: true),
        },
    }.Wide(1400);

    private static Skeleton Host(string rig, bool facesLeft) =>
        new Skeleton(rig) { FacesLeft = facesLeft, Width = 300 }.With(host => host.Play("special_move", thenLoop: "idle"));

    private void GoArena()
    {
        // The window stays open here, so the player can press the button again once signed in.
        if (!ArenaGate.IsSignedIn())
            return;

        UIManager.Instance.LoadMenuScene(Const.SCENE_PVP_HOME);

        // Signing in under this window can bring a record that has had its gift.
        if (!IsGiftTaken)
            GiveGift(PlayerData.Instance);
        Hide();
    }

    private void GiveGift(PlayerData player)
    {
        player.arened = Rewarded;
        player.AddItems(reward);
        UIManager.Instance.ShowReward(reward);
        // The mark and the items go into one save without the cooldown, so neither is stored
        // without the other.
        player.Save(checkCooldown: false, pushCloud: true);
    }
}
