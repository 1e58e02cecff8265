/*
 * Builds a card for each of the first two forms and a button that hands the chosen species to the
 * evolve callback. A tap on a card only moves selectedForm, through SelectForm; the button reads
 * that index when it is pressed, and the first form is chosen at the start.
 */
namespace Hatchvale.Game.Monsters.LevelUp;

/// <summary>The one or two forms that a monster can evolve into, named "form-1" and "form-2", each with the stones it takes.</summary>
public sealed class EvolutionChoice : Column
{
    private readonly Panel[] cards;
    private int selectedForm;

    public EvolutionChoice(short[] forms, Action<short> evolve) : base(Space.Small)
    {
        // The cards must exist before SelectForm runs, since it repaints them. A lone form gets a
        // portrait of 192, two get 160 each.
        cards = [.. forms.Take(2).Select(species => Card(species, portraitSize: forms.Length > 1 ? 160 : 192))];
        var choices = cards.Select((card, form) => new Tappable(() => SelectForm(form)) { card }.Grow().Named($"form-{form + 1}"));
        Add(
        [
            Labels.Amount("evolve_ready").Colored(Palette.Gold),
            new Row(Space.Tiny) { choices }.Grow(),
            Buttons.Main("evolve", () => evolve(forms[selectedForm]), Icons.Ui("sparkle")).Anchored(Anchor.Fill),
        ]);
        SelectForm(0);
    }

    private static Panel Card(short species, float portraitSize) => Panels.Well().Padded(Space.Tiny).Holding(new Column(Space.Tiny)
    {
        new FramedPicture().Show(GameData.GetMonsterAvatar(species), RARITY.ALPHA, isPortrait: true).Sized(portraitSize),
        Labels.Tag().Saying(GameData.Species(species).name),
        new Row { Growth.StonesFor(species).Select(stone => Icons.Of(stone).ToImage()) }.Anchored(Anchor.Center),
    }.Anchored(Anchor.MiddleBand));

    private void SelectForm(int form)
    {
        selectedForm = form;
        // A lone card keeps the plain surface, as there is no choice to mark.
        foreach (var (index, card) in cards.Index())
            card.Surface = index == form && cards.Length > 1 ? Surfaces.ChosenCard : Surfaces.Well;
    }
}
