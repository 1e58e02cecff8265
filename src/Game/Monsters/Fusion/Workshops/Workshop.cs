using Hatchvale.Game.Monsters.Fusion.Rules;
using Hatchvale.Game.Monsters.Fusion.Stations;
using Hatchvale.Game.Monsters.Pickers;
using Hatchvale.Game.Shell.Sound;

namespace Hatchvale.Game.Monsters.Fusion.Workshops;

/// <summary>
/// What the workshops share: a floor of stations, a guide above it and an offer below it. This file holds the choosing, the other the show.
/// A workshop serves one fusion; the hall builds a fresh one for the next.
/// </summary>
internal abstract partial class Workshop : Node
{
    /// <summary>Where the stations stand on the painted floor.</summary>
    protected const float FloorY = 860;

    private const float MainX = 470, FirstComponentX = 1010, ComponentSpacing = 345;
    private const float OfferSeconds = 0.6f;

    private readonly Label guide = Labels.OnPaper().Named("guide");
    private readonly Node guideObj;
    private readonly Node preview = new Node().Anchored(Anchor.Bottom).Spaced(Space.Small);

    protected Workshop()
    {
        guideObj = Panels.Paper().Padded(Space.Huge, Space.Medium).Holding(guide).Anchored(Anchor.Bottom).Spaced(Space.Large);
        Add([dusk, new Node { Floor, guideObj, preview, congrats }.Sized(1920, 1080), flash]);
    }

    protected static PlayerData Player => PlayerData.Instance;

    protected Node Floor { get; } = new();

    /// <summary>Puts a large station on the left, and a row of stands that feed it on the right.</summary>
    protected StandUI[] Furnish(Station main, int standCount, Action<StandUI, int> onStand)
    {
        var stands = new StandUI[standCount];
        foreach (var id in Enumerable.Range(0, standCount))
            stands[id] = StandUI.Small(() => onStand(stands[id], id)).At(FirstComponentX + id * ComponentSpacing, FloorY).Named($"component-{id}");
        Floor.Add([.. stands, main.At(MainX, FloorY)]);
        return stands;
    }

    protected void ShowGuide(string key)
    {
        (guideObj.Active, preview.Active) = (true, false);
        guide.Localize(key);
        guideObj.Punch(0.04f);
    }

    /// <summary>Puts what the player would get, what it costs and the button that does it in the guide's place.</summary>
    protected void ShowPreview(Node outcome, Fee? fee, ChunkyButton action)
    {
        (guideObj.Active, preview.Active) = (false, true);
        var prices = fee?.Parts.Select(part => new LivePrice(part)) ?? [];
        var result = Panels.Well().Padded(Space.Large, Space.Tiny).Holding(outcome).Named("outcome");
        var offer = new Row(Space.Large) { result, prices, action.Wide(340) };
        preview.Refill([Panels.Main().Padded(Space.Medium, Space.Small).Holding(offer)]);
        preview.Punch(0.04f);

        // The button appears under the picker's own, where the second half of a double tap would use up monsters for good.
        action.Interactable = false;
        action.After(OfferSeconds, () => action.Interactable = true);
    }

    protected void PickFromBarn(string guideKey, Func<MonsterStoredData, bool> isLocked, Action<MonsterStoredData> onChosen) =>
        PopupSelectMonster.Instance.ShowBox(Localization.Get(guideKey), Player.OwnedMonsters.Where(isLocked).Select(monster => monster.cId))
            .SelectMonsterEvent.Subscribe(this, onChosen);

    protected void PickItem(ITEM kind, string guideKey, int require, Action<Item> onChosen) =>
        PopupSelectItem.Instance.Show(Player.GetItemsByType(kind), Localization.Get(guideKey), require).SelectItemEvent.Subscribe(this, onChosen);

    /// <summary>The button of an action that may be refused for its price, and so chooses its own sound.</summary>
    protected static ChunkyButton PayButton(string key, Func<bool> tryAct) => Buttons.Main(key, () =>
    {
        var isPaid = tryAct();
        AudioManager.Instance.Play(isPaid ? Sounds.Click : Sounds.Error);
        if (!isPaid)
            NotifyPopup.Tell("not_enough_res");
    }).With(button => button.Sound = ClickType.SILENT);
}
