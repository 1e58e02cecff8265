/*
 * Shows one monster's name, level, elements, bars and statuses, and keeps what is on show apart
 * from the monster's real state. Init binds the panel to a monster and shows its values at once.
 * After that, Change moves the bars by amounts, while AddStatus and RemoveStatus edit the icons,
 * and none of them alters the monster. The bars and icons are themselves the record of what has
 * been seen, which hp, mp and Statuses read back. UpdateAllStatuses, which BattleUI also calls at
 * each turn start, brings the icons back in line with the monster.
 */
using Hatchvale.Game.Battle.Models;
using Hatchvale.Game.Battle.Statuses;

namespace Hatchvale.Game.Battle.Screen;

/// <summary>One fighter's panel, with its status icons beneath. During a playback it lags behind the monster, showing what has been seen.</summary>
public sealed class CombatantUI : Column
{
    private const float PanelWidth = 660;
    private const float PortraitSize = 144;
    private const float ManaBarHeight = 36;
    private const float BarSeconds = 0.5f;
    private const float LowHealth = 0.25f;
    private const int IconsPerRow = 8;

    private readonly bool isPlayer;
    private readonly StatusDescription statusDes;
    private readonly FramedPicture portrait = new FramedPicture().Sized(PortraitSize);
    private readonly Label combatName = Labels.Heading().Left().Grow();
    private readonly Label level = Labels.Amount().Colored(Palette.Gold);
    private readonly Row elements = new(Space.Tiny / 2);
    private readonly Bar hpBar = new Bar(Palette.Health).Named("hp");
    private readonly Bar mpBar = new Bar(Palette.Mana, ManaBarHeight).Named("mp");
    private readonly Grid icons = new Grid(IconsPerRow, Space.Tiny).Padded(Space.Small, 0).Anchored(Anchor.TopLeft);
    private readonly Node hint;
    /// <summary>
    /// An empty monster until Init supplies the real one.
    /// </summary>
    private MonsterStats subject = new();

    public CombatantUI(bool isPlayer, StatusDescription statusDes, Action<ELEMENT[], Node> describeElements) : base(Space.Small)
    {
        (this.isPlayer, this.statusDes, Width, Anchor) = (isPlayer, statusDes, PanelWidth, isPlayer ? Anchor.TopLeft : Anchor.TopRight);
        var matchups = new Tappable(DescribeElements) { elements }.Named("elements");
        hint = Hint(DescribeElements);
        Add(Panels.Main().Padded(Space.Small).Holding(new Row(Space.Small)
        {
            portrait,
            new Column(Space.Tiny / 2)
            {
                new Row(Space.Tiny) { combatName, level, matchups },
                new Row(Space.Tiny) { Icons.Stat("hp").ToImage(IconSize.Small), hpBar.Grow() },
                new Row(Space.Tiny) { Icons.Stat("mp").ToImage(IconSize.Small), mpBar.Grow() },
            }.Grow(),
        }));
        Add(new Node { hint, icons });

        // Reads subject at the time of the tap, so it describes the monster given to Init,
        // although the handler is wired up before that.
        void DescribeElements() => describeElements(subject.element, elements);
    }

    public int hp => hpBar.Value;

    public int mp => mpBar.Value;

    /// <summary>
    /// A live view of the icons, evaluated anew on each enumeration; copy it before a loop that
    /// adds or removes icons.
    /// </summary>
    public IEnumerable<BaseStatus> Statuses => Shown.Select(icon => icon.status);

    private IEnumerable<StatusUI> Shown => icons.Children.Cast<StatusUI>();

    /// <summary>
    /// The subject is set first because ShowHealth and UpdateAllStatuses both read it.
    /// </summary>
    public void Init(MonsterStats monster, bool showsHint)
    {
        (subject, hint.Active) = (monster, showsHint);
        portrait.Show(GameData.GetMonsterAvatar(monster.monsterId, monster.skin), monster.rarity, isPortrait: true);
        // Escaped so that characters in a name are not read as markup.
        combatName.Saying(Markup.Escape(monster.name));
        level.Localize("lv_0", monster.lv);
        elements.Refill(monster.element.ToImages());
        ShowHealth(monster.hp, seconds: 0);
        mpBar.Show(monster.mp, monster.maxMp);
        UpdateAllStatuses();
    }

    /// <summary>Slides the bars by signed amounts, within their ends.</summary>
    public void Change(int hp, int mp)
    {
        // Adds to the HP on show, not to subject.hp, which may already include later hits. With 80
        // of 100 shown, +30 stops at 100; with 10 shown, -25 stops at 0.
        if (hp != 0)
            ShowHealth(Math.Clamp(this.hp + hp, 0, subject.maxHp), BarSeconds);
        if (mp != 0)
            mpBar.Show(Math.Clamp(this.mp + mp, 0, subject.maxMp), subject.maxMp, BarSeconds);
        // Only a loss of HP shakes the portrait, not healing or a change of mana.
        if (hp < 0)
            portrait.Shake(BarSeconds, Space.Tiny);
    }

    public void HideHint() => hint.Active = false;

    /// <summary>
    /// Keeps one icon per type: a status whose type is already shown takes over that icon, and Init
    /// points it at the new object.
    /// </summary>
    public void AddStatus(BaseStatus status)
    {
        (IconOf(status.type) ?? new StatusUI(status, statusDes).AddTo(icons)).Init(status);
        ShowAura();
    }

    /// <summary>
    /// Does nothing for a type that has no icon.
    /// </summary>
    public void RemoveStatus(STATUS type)
    {
        if (IconOf(type) is not { } icon)
            return;
        icon.Destroy();
        // The description may be about the status that has just gone.
        statusDes.Close();
        ShowAura();
    }

    /// <summary>Catches up with the statuses that the monster has.</summary>
    public void UpdateAllStatuses()
    {
        // Copied to a list first, because RemoveStatus changes the icons that Statuses enumerates.
        foreach (var gone in Statuses.Where(shown => !subject.Has(shown.type)).ToList())
            RemoveStatus(gone.type);
        // Statuses already on show pass through here too, which refreshes their icons.
        foreach (var status in subject.status.Values)
            AddStatus(status);
    }

    // It says "tap", so a tap on it does what a tap on the element icons does.
    private static Tappable Hint(Action describeElements)
    {
        var pill = Panels.Pill().Holding(new Row(Space.Tiny) { Labels.Tag("btl_element_hint"), Icons.Ui("up").ToImage(IconSize.Small) });
        pill.MoveTo(new Vector2(0, -Space.Small), BarSeconds, Ease.InOutSine).Loop(swing: true);
        return new Tappable(describeElements) { pill }.Anchored(Anchor.TopRight).Named("element-hint");
    }

    private StatusUI? IconOf(STATUS type) => Shown.FirstOrDefault(icon => icon.status.type == type);

    /// <summary>
    /// Built from the icons and not from the monster, so that the model matches the panel during a
    /// playback. It must therefore run after each change to the icons.
    /// </summary>
    private void ShowAura() => Battlefield.Instance.ModelOf(isPlayer).Aura.Show([.. Statuses.Select(status => status.type)]);

    /// <summary>
    /// The bar turns to the danger color at a quarter of maxHp or less: with a maximum of 200, 51
    /// is still healthy and 50 is not.
    /// </summary>
    private void ShowHealth(int value, float seconds) =>
        hpBar.Show(value, subject.maxHp, seconds).FillSurface = Surfaces.BarFill(value > subject.maxHp * LowHealth ? Palette.Health : Palette.Danger);
}
