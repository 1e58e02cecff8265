/*
 * Plays a monster family's entrance as a coroutine started on creation: each form pops up at its
 * place with a name plate, and when all stand there, they cheer in turn. Tweens and waits run on
 * real time, so a paused or slowed game does not hold them up.
 */
namespace Hatchvale.Game.Platform.Adverts;

/// <summary>The forms of one monster, stepping forward one after another from the smallest, across a design-sized screen.</summary>
internal sealed class FamilyParade(IReadOnlyList<MonsterBaseData> family) : Node
{
    private const float Ground = 820;
    private const float EntranceSeconds = 0.7f;

    private static readonly (float X, float Side)[] Places = [(290, 280), (770, 400), (1440, 560)];

    protected override void OnCreate() => this.Run(Parade());

    private static Node NamePlate(MonsterBaseData species) => Panels.Pill().Holding(new Row(Space.Tiny)
    {
        species.element.Distinct().ToImages(),
        Labels.Heading().Saying(species.name),
    });

    private IEnumerator<Wait> Parade()
    {
        List<MonsterView> figures = [];
        // Zip stops at the shorter list, so a family of two takes the first two places and a
        // fourth form would not appear.
        foreach (var (species, (x, side)) in family.Zip(Places))
        {
            // Rays go in at index 0, before the figures in child order, to lie behind them.
            if (species == family[^1])
                Insert(0, Celebration.Rays(Palette.Highlight, 2 * side).At(x, Ground - side / 2));
            var figure = new MonsterView { Zoom = 1.5f, IsUnscaled = true, Scale = Vector2.Zero }.Show(species.id);
            Add([figure.Sized(1.25f * side, side).At(x, Ground), NamePlate(species).At(x, Ground + Space.Huge + Space.Medium)]);
            figure.ScaleTo(1, EntranceSeconds / 2, Ease.OutBack).Unscaled();
            figures.Add(figure);
            // Growing takes 0.35 of these 0.7 seconds; the rest is a pause before the next form.
            yield return Wait.RealSeconds(EntranceSeconds);
        }

        foreach (var figure in figures)
            yield return figure.Perform(MonsterView.Cheer);
    }
}
