/*
 * Lets the player edit a MonsterFilter through three groups of toggle cards, with a tab for each
 * group. A toggled card writes straight into the filter's own set, then the badges are updated and
 * onChanged tells the owner to query again. The arrays of groups and counts and the tabs share one
 * order, by which they are matched, so a new group needs its place in each.
 */
using Hatchvale.Game.Shell.Rewards;

namespace Hatchvale.Game.Monsters.Barn;

/// <summary>The choices of a <see cref="MonsterFilter"/>, one group open at a time. Each choice is named after its value.</summary>
public sealed class FilterPanel : Panel
{
    private readonly Action onChanged;
    private readonly Grid[] groups;
    private readonly Label[] counts;
    private readonly ChunkyButton clear;

    public FilterPanel(Action onChanged) : base(Surfaces.Panel)
    {
        (this.onChanged, Padding) = (onChanged, Space.Medium);
        // The first ELEMENT value is skipped and so cannot be chosen.
        groups =
        [
            Group(Filter.Rarities, Enum.GetValues<RARITY>(), columns: 2, rarity => (Icons.Of(rarity), Labels.Tag($"rarity{(int)rarity}"))),
            Group(Filter.Elements, Enum.GetValues<ELEMENT>().Skip(1), columns: 3, element => (Icons.Of(element), NameOf(element))),
            Group(Filter.Personas, Enum.GetValues<PERSONA>(), columns: 2, persona => (Stats.Icon((int)persona), Labels.Tag(Stats.Key(persona)))),
        ];
        var tabs = new TabBar([new Tab("filter_rarity"), new Tab("filter_element"), new Tab("filter_persona")], OnOpenFilterPanel);
        counts = [.. tabs.Tabs.Select(AddCount)];
        clear = Buttons.Danger("filter_clear", TurnOffFilter).Small();
        Add(new Column(Space.Small)
        {
            new Row(Space.Small) { Icons.Ui("filter").ToImage(), Labels.Heading("filter_title").Left().Grow(), clear }.Tall(ChunkyButton.SmallHeight),
            tabs,
            Panels.Well().Holding(groups).Grow(),
        });
        OnOpenFilterPanel(0);
        // Does not call onChanged: the callback of BoxViewUI reads its filters field, which is not
        // assigned until this constructor returns.
        UpdateTextFilter();
    }

    public MonsterFilter Filter { get; } = new();

    private static Label NameOf(ELEMENT element) => Labels.Tag().Localize(() => ItemCatalogue.NameOf(element));

    private static Label AddCount(Tab tab)
    {
        var count = Labels.Tag();
        tab.Add(Panels.Chip(Palette.Confirm, count).Anchored(Anchor.TopRight).Nudged(Space.Medium, -Space.Medium));
        return count;
    }

    private static IEnumerable<FilterChoice> ChosenIn(Grid group) => group.Children.OfType<FilterChoice>().Where(choice => choice.IsOn);

    private Grid Group<T>(HashSet<T> chosen, IEnumerable<T> values, int columns, Func<T, (Picture Icon, Label Name)> describe) where T : Enum
    {
        // Three columns leave less width for each card, so they get smaller icons and a height of
        // 120 instead of 152.
        var (height, iconSize) = columns > 2 ? (120, IconSize.Medium + Space.Tiny) : (152, IconSize.Large);
        return new Grid(columns, Space.Small) { CentersLastRow = true, Anchor = Anchor.MiddleBand }.Holding([.. values.Select(Choice)]);

        FilterChoice Choice(T value)
        {
            var (icon, name) = describe(value);
            var content = new Column { icon.ToImage(iconSize), name }.Anchored(Anchor.MiddleBand);
            return new FilterChoice(content, isOn =>
            {
                // The set must change before the next two calls, which both read the filter's
                // state.
                _ = isOn ? chosen.Add(value) : chosen.Remove(value);
                UpdateTextFilter();
                onChanged();
            }).Tall(height).Named(value.ToString());
        }
    }

    private void OnOpenFilterPanel(int panel)
    {
        // Only hides the other groups. Their choices stay on and keep filtering.
        foreach (var (index, group) in groups.Index())
            group.Active = index == panel;
    }

    private void TurnOffFilter()
    {
        // The cards must be turned off as well as the sets emptied, because the badges count lit
        // cards.
        foreach (var choice in groups.SelectMany(ChosenIn))
            choice.IsOn = false;
        Filter.Clear();
        UpdateTextFilter();
        onChanged();
    }

    /// <summary>
    /// Two rarities and one element give badges of 2 and 1, while the persona badge is hidden with
    /// its chip at 0.
    /// </summary>
    private void UpdateTextFilter()
    {
        clear.Active = !Filter.IsEmpty;
        foreach (var (label, count) in counts.Zip(groups.Select(group => ChosenIn(group).Count())))
            label.Saying(count).Parent?.Active = count > 0;
    }
}
