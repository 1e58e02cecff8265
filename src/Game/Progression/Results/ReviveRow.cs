/*
 * Shows a team member beside its two healing offers. The row decides nothing itself: its buttons
 * pass the row to the callbacks from PopupRevive, which pay, mark the offer as used and call
 * ShowRestored. Refresh redraws the member and both offers from the monster and the player's
 * marks, at construction and after each restore.
 */
using Hatchvale.Game.Progression.Campaign;

namespace Hatchvale.Game.Progression.Results;

/// <summary>One member in the revive window, with its advert offer and its gem offer.</summary>
internal sealed class ReviveRow : Panel
{
    private const float OfferWidth = 300;

    private readonly MonsterStoredData data;
    private readonly TeamMemberUI member = new();
    private readonly Label advertGain = Labels.Amount();
    private readonly Label gemGain = Labels.Amount();
    private readonly ChunkyButton advertButton;
    private readonly ChunkyButton gemButton;

    public ReviveRow(int place, MonsterStats monster, MonsterStoredData data, int gemCost, Action<ReviveRow> onAdvert, Action<ReviveRow> onGems)
        : base(Surfaces.Card)
    {
        (Place, Monster, this.data, Name, Padding) = (place, monster, data, $"revive-{place}", new Insets(Space.Medium, Space.Small));
        advertButton = Buttons.Info("free", () => onAdvert(this), Icons.Ui("advert")).Named("watch");
        gemButton = Buttons.Buy(new PriceTag(ITEM.GEM, gemCost), () => onGems(this));
        Add(new Row(Space.Medium) { member.Anchored(Anchor.Left).Grow(), Offer(advertGain, advertButton), Offer(gemGain, gemButton) });
        Refresh();
    }

    public int Place { get; }

    public MonsterStats Monster { get; }

    /// <summary>
    /// The caller must set the used mark first, since Refresh reads it; otherwise the button would
    /// stay enabled. The health is written before Refresh so that the member is drawn with it.
    /// </summary>
    public void ShowRestored(int hp)
    {
        Monster.hp = hp;
        Refresh();
        member.Add(Celebration.Sparkles().At(member.Size / 2));
    }

    private static Column Offer(Label gain, ChunkyButton button) => new Column(Space.Tiny) { gain, button.Small().Wide(OfferWidth) }.Wide(OfferWidth);

    /// <summary>
    /// A used offer keeps its place but is disabled, and its gain gives way to a muted note.
    /// </summary>
    private static void ShowOffer(Label gain, ChunkyButton button, int hp, bool isUsed)
    {
        button.Enabled = !isUsed;
        gain.Saying(isUsed ? Localization.Get("revived") : Localization.Get("plus_hp_0", hp)).Colored(isUsed ? Palette.MutedText : Palette.Health);
    }

    private void Refresh()
    {
        member.Init(Monster, data);
        // Any mark other than 0 means used. The two offers are tracked apart, so using one leaves
        // the other open.
        ShowOffer(advertGain, advertButton, PopupRevive.ReviveAmount, isUsed: PlayerData.Instance._rs[Place] != 0);
        ShowOffer(gemGain, gemButton, Monster.maxHp, isUsed: PlayerData.Instance._rsg[Place] != 0);
    }
}
