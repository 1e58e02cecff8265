/*
 * Shows the player's profile and writes a new name or avatar straight into the player record.
 * Build lays the window out when the popup is made; Show then fills the name field and the picture
 * from the record and opens it. The picture's button runs ToggleAvatars, which lists what Choices
 * allows, and a tap on an entry runs SelectAvatar, which updates record and picture and folds the
 * list away. The rename button and the field's submit both end in ChangeName, which saves the
 * record.
 */
using Hatchvale.Game.Core.Saving;
using Hatchvale.Game.Shell.Hud;

namespace Hatchvale.Game.Shell.Profile;

/// <summary>The player's own card in full, where they rename their trainer and choose an avatar.</summary>
public sealed class SelectAvatarPopup : SingletonPopup<SelectAvatarPopup>
{
    private const int AvatarsPerRow = 7;

    private readonly AvatarPicture avatar = new();
    private readonly TextField inputPlayerName = Fields.Line("profile_name_hint").Named("name");
    private readonly Panel panelView = Panels.Well().Tall(3 * IconSize.Huge).Hidden();

    private static PlayerData Player => PlayerData.Instance;

    public void Show()
    {
        if (Player.zentadex.Count == 0)
            Player.UpdateZentadex();
        inputPlayerName.MaxLength = TrainerInfo.MaxNameLength;
        inputPlayerName.Text = Player.trainerInfo.name;
        inputPlayerName.Submitted.Subscribe(this, _ => ChangeName());
        avatar.Show(Player.trainerInfo.avatar);
        Open();
    }

    /// <summary>
    /// Runs before Show, so the name field and the picture are placed here unfilled. Combat power
    /// and user id are read once, at this moment; a popup made after this one has closed reads them
    /// afresh.
    /// </summary>
    protected override Node Build() => new Window("profile", onClose: Hide)
    {
        new Column(Space.Medium)
        {
            new Row(Space.Large)
            {
                new Column(Space.Small) { avatar.Sized(240), Buttons.Info("profile_change_avatar", ToggleAvatars).Small() },
                new Column(Space.Small)
                {
                    new Row(Space.Small) { inputPlayerName.Grow(), Buttons.Main("profile_rename", ChangeName).Small() },
                    Panels.Well().Grow().Holding(new Column(Space.Tiny) { Power(), new ExpUI(), new VipProgress() }.Anchored(Anchor.MiddleBand)),
                    UserId(),
                }.Grow(),
            },
            panelView,
        },
    }.Wide(1240);

    private static Node Power() => new Row(Space.Small)
    {
        Labels.Body("combat_power").Left().Grow(),
        new PriceTag().ShowPower(ProfileManager.Instance.CombatPower),
    };

    /// <summary>
    /// The label gets the id escaped, so that none of its characters act as markup, while the
    /// clipboard gets it raw.
    /// </summary>
    private static Node UserId() => Player.userID.Length == 0 ? Labels.Note("profile_no_id").Left() : new Row(Space.Small)
    {
        Labels.Note("profile_id", Markup.Escape(Player.userID)).Left().Grow(),
        Buttons.Round("copy", CopyIDToClipboard, size: IconSize.Medium),
    };

    /// <summary>The catalogue's first species, every species owned, and every skin.</summary>
    private static List<(int Species, int Skin)> Choices() =>
    [
        .. from entry in Player.sortedDex.Values.Index()
           from skin in entry.Item.skin.Select(skin => (int)skin).Prepend(0)
           where skin > 0 || entry.Index == 0 || entry.Item.state == DEX_STATE.OWN
           select (entry.Item.id, skin),
    ];

    private static void CopyIDToClipboard()
    {
        Stage.Device.Clipboard = Player.userID;
        FloatingText.Notice(Localization.Get("clipboard_copied"));
    }

    private void ToggleAvatars()
    {
        panelView.Active = !panelView.Active;
        // Read anew on each press, so that the list keeps up with the record. A species with skin
        // 5 that is neither first nor owned gives only (id, 5); once owned, it gives (id, 0) as
        // well.
        var choices = Choices();
        var list = new RecyclingList<Node>(
            () => new Node(), (cell, i) => cell.Refill([AvatarItem(choices[i])]), IconSize.Huge, AvatarsPerRow, Space.Small);
        panelView.Refill([choices.Count > 0 ? list : Panels.Empty(Icons.Menu("egg"), "profile_no_avatars")]);
        list.Reload(choices.Count);
    }

    private Node AvatarItem((int Species, int Skin) choice) => new Tappable(() => SelectAvatar(choice.Species, choice.Skin))
    {
        new AvatarPicture().Show(choice.Species, choice.Skin),
        new Panel(Surfaces.Ring) { Active = choice == (Player.trainerInfo.avatar.id, Player.trainerInfo.avatar.skin) }.Sized(IconSize.Huge),
    }.Named($"avatar-{choice.Species}-{choice.Skin}");

    private void SelectAvatar(int species, int skin)
    {
        // Both numbers must fit in a short, since the casts would cut a larger one without an
        // error.
        Player.trainerInfo.avatar = new PlayerAvatar { type = AVATAR_TYPE.MONSTER, id = (short)species, skin = (short)skin };
        avatar.Show(species, skin).Punch();
        panelView.Active = false;
    }

    private void ChangeName()
    {
        // The trimmed name goes into the record and back into the field, so that both hold the
        // same text.
        inputPlayerName.Text = Player.trainerInfo.name = inputPlayerName.Text.Trim();
        Player.Save(checkCooldown: true, pushCloud: true);
        FloatingText.Notice(Localization.Get("profile_renamed"));
    }
}
