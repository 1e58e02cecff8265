/*
 * Shows the player's card and refreshes it from PlayerData and ProfileManager. OnCreate subscribes
 * and then calls Init, which the events call again. Init sets the avatar, name and power only,
 * because ExpUI and VipProgress listen for their own changes.
 */
using Hatchvale.Game.Core.Saving;
using Hatchvale.Game.Economy.Vip;
using Hatchvale.Game.Shell.Profile;

namespace Hatchvale.Game.Shell.Hud;

/// <summary>The player's card on the home screen: avatar, name, level, combat power and VIP progress.</summary>
public sealed class HUD_Profile : Panel
{
    private readonly AvatarPicture avatar = new();
    private readonly Label playerName = Labels.Amount().Left().Named("trainer-name");
    private readonly PriceTag power = new(IconSize.Small);

    public HUD_Profile() : base(Surfaces.Panel)
    {
        (Width, Padding) = (560, new Insets(Space.Small, Space.Small, Space.Medium, Space.Small));
        Add(new Row(Space.Small)
        {
            new Tappable(() => SelectAvatarPopup.Instance.Show()) { avatar.Sized(128) }.Named("avatar"),
            new Column
            {
                new Row(Space.Tiny) { playerName.Grow(), power }.Tall(IconSize.Small),
                new ExpUI().Tall(IconSize.Small),
                new Tappable(OpenVip) { new VipProgress() }.Tall(Space.Huge).Named("vip-progress"),
            }.Grow(),
        });
    }

    protected override void OnCreate()
    {
        EventManager.StartListening(this, EventNames.CombatPowerUpdate, Init);
        EventManager.StartListening(this, EventNames.LoginSuccess, Init);
        // Covers changes made in a popup, such as the avatar picker that this card opens.
        PopupManagerNol.Instance.EvtPopupClose.Subscribe(this, _ => Init());
        Init();
    }

    private static void OpenVip() => PopupVIP.Instance.Show();

    private void Init()
    {
        // Fetched anew at each call, since a sign-in can replace the player's record.
        var trainer = PlayerData.Instance.trainerInfo;
        avatar.Show(trainer.avatar);
        // Escaped so that markup signs within a name appear as plain text and do not style the
        // label.
        playerName.Text = Markup.Escape(trainer.name);
        power.ShowPower(ProfileManager.Instance.CombatPower);
    }
}
