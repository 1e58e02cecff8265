/*
 * Builds what the chapter-end window shows. Compose is given the rewards by Show and returns the
 * banner, the chapter pill and a card with three reward sections over the buttons. The buttons
 * lead back to Hide and ShowAds, which do the claiming; nothing here grants an item.
 */
using Hatchvale.Game.Progression.Campaign;

namespace Hatchvale.Game.Progression.Results;

public sealed partial class EndCampaignPopup
{
    private const float BannerSeconds = 2.5f;
    private const int Everything = 100;

    private readonly Column content = new Column(Space.Medium).Anchored(Anchor.Center);

    protected override bool Springs => false;

    protected override Node Build() => content;

    /// <summary>
    /// The campaign id counts from zero, so id 0 is shown as chapter 1.
    /// </summary>
    private static Node Chapter() => Panels.Pill().Anchored(Anchor.Center).Holding(new Row(Space.Small)
    {
        Labels.Title("chapter_0", CampaignManager.campaignId + 1),
        Icons.Of(CampaignManager.difficulty).ToImage(IconSize.Medium + Space.Tiny),
    });

    private static Panel Bonus(string captionKey, Item[]? items, Node otherwise) =>
        (items is null ? ResultCard.Section(captionKey, otherwise) : ResultCard.Rewards(captionKey, items)).Named(captionKey)
        .With(section => section.MinSize = new Vector2(360, 0));

    private static Row Claimed() => new Row(Space.Tiny)
    {
        Icons.Ui("check").ToImage().With(tick => tick.Tint = Palette.Good),
        Labels.Heading("claimed").Colored(Palette.Health),
    }.Anchored(Anchor.Center);

    /// <summary>
    /// The cast avoids integer division: 40 fills the bar to 0.4, where 40 / 100 in integers would
    /// give 0.
    /// </summary>
    private static Column Explored(int percent) => new Column(Space.Tiny)
    {
        new Bar(Palette.Mana).With(bar => bar.Caption.Text = $"{percent}%").With(bar => bar.FillTo((float)percent / Everything)),
        Labels.Note("discovery_reward_des"),
    }.Wide(360).Anchored(Anchor.Center);

    /// <summary>
    /// A null dBonus has two meanings, told apart by the percentage: at 100 or more it was claimed
    /// before, below that it is unearned and the progress is shown.
    /// </summary>
    private Node[] Compose(Item[] reward, Item[]? cBonus, Item[]? dBonus, int discoverPercent)
    {
        var rewards = new Row(Space.Small)
        {
            ResultCard.Rewards("rewards", reward),
            Bonus("completion_reward", cBonus, Claimed()),
            Bonus("discovery_reward", dBonus, discoverPercent >= Everything ? Claimed() : Explored(discoverPercent)),
        };
        var buttons = new Row(Space.Large) { Justify = 0.5f }.Holding(Buttons.Main("claim", Hide));
        // The advert button is held back until the tutorial is finished; until then only the plain
        // claim is offered.
        if (PlayerData.Instance.tutPhase >= PlayerData.TutorialFinished)
            buttons.Add(ResultCard.Multiplier(EndgamePopup.CampaignMultiplier, ShowAds));

        return
        [
            ResultBanner.Triumph(Art.Get("props/crest-chapter"), "chapter_complete"),
            Chapter(),
            new ResultCard(BannerSeconds) { new Column(Space.Medium) { rewards, buttons } },
        ];
    }
}
