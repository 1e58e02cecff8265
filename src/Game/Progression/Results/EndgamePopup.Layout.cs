/*
 * Builds the contents of the battle result window for a win or a loss. Both go through Compose,
 * which stacks the banner, the team and a delayed card. They read the battle type, result and
 * items from fields, so Show has to set those before it calls Victory or Defeat.
 */
using Hatchvale.Game.Battle;
using Hatchvale.Game.Economy.Vip;

namespace Hatchvale.Game.Progression.Results;

public sealed partial class EndgamePopup
{
    private const float BannerSeconds = 1;

    private readonly Column content = new Column().Anchored(Anchor.Center);

    protected override bool Springs => false;

    /// <summary>
    /// A campaign battle shows the team from the player's saved data; other battles show the one
    /// that was brought into the encounter.
    /// </summary>
    private List<MonsterStoredData> Team => (btType == BATTLE_TYPE.CAMPAIGN ? PlayerData.Instance.trainerInfo : BattleReference.enc.player).team;

    protected override Node Build() => content;

    private static void OpenVip() => PopupVIP.Instance.Show();

    private static Tappable VIPOffer() => new Tappable(OpenVip)
    {
        Panels.Card().Holding(new Column(Space.Tiny) { Icons.Menu("vip").ToImage(IconSize.Large), Labels.Tag("vip_earns_more").Wrapping() }),
    }.Wide(280).Named("vip-offer");

    private Node[] Victory()
    {
        var rewards = new Row(Space.Small) { ResultCard.Rewards("rewards", item).Grow() };
        if (btType == BATTLE_TYPE.CHALLENGE && !PlayerData.Instance.vd.iv)
            rewards.Add(VIPOffer());

        var buttons = new Row(Space.Large) { Justify = 0.5f }.Holding(Buttons.Main("claim", Hide));
        // The first-time flag only changes the caption and icon here; ShowAds tests it again to
        // skip the advert.
        if (OffersMultiplier)
            buttons.Add(ResultCard.Multiplier(Multiplier, ShowAds, isFirstTimeAds));
        return Compose(ResultBanner.Triumph(Art.Get("props/crest-victory"), "victory"), rewards, buttons);
    }

    /// <summary>
    /// The button calls Retreat and not Hide, because Hide after a loss closes the window without
    /// running onClose.
    /// </summary>
    private Node[] Defeat() => Compose(
        ResultBanner.Defeat(),
        Panels.Well().Padded(Space.Medium).Holding(new Row(Space.Medium)
        {
            Icons.Menu("level-up").ToImage(UIItem.StandardSize),
            Labels.Body("defeat_des").Left().Wide(720),
        }),
        Buttons.Main("retreat", Retreat, Icons.Ui("flag")));

    private Node[] Compose(ResultBanner banner, Node middle, Node buttons) =>
    [
        banner,
        new TeamLineUp(Team, hasWon: btResult == BATTLE_RESULT.WIN).Spaced(new Insets(Top: Space.Medium)),
        new ResultCard(BannerSeconds) { new Column(Space.Medium) { middle, buttons } },
    ];
}
