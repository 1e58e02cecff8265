/*
 * Builds a card with a prize on a sunburst above an optional caption. The constructor makes the
 * fixed surroundings, and Show puts the prize on the stage and can be called again to replace it.
 * Floating and Modelling make nodes that can serve as the prize.
 */
namespace Hatchvale.Game.Shell.Widgets;

/// <summary>A festive card: a prize on a sunburst, with a few lines beneath it.</summary>
public sealed class Poster : Panel
{
    public const float StandardWidth = 480;
    private const float PrizeSize = 320;

    /// <summary>
    /// Separate from the rays and twinkles, so that Show can swap and scale the prize without
    /// touching them.
    /// </summary>
    private readonly Node stage = new();

    public Poster(Color tone, params Node[] lines) : base(Surfaces.TintedCard(tone))
    {
        var rays = Celebration.Rays(Palette.Highlight.WithAlpha(0.55f), size: 820);
        var spotlight = new Node { rays, Celebration.Twinkles(new Vector2(StandardWidth)), stage };
        var caption = new Column(Space.Small) { Active = lines.Length > 0, Margin = Space.Small }.Holding(lines);
        // Clipped because the rays, at 820, reach far beyond a card of the standard 480.
        Add(new Column { spotlight.Grow(), caption }.Spaced(Space.Tiny).With(card => card.Clips = true));
    }

    /// <summary>A picture that bobs in the air.</summary>
    public static Image Floating(Picture picture, float size = PrizeSize) =>
        picture.ToImage(size).With(image => image.MoveTo(new Vector2(0, -Space.Small), 1.4f, Ease.InOutSine).Loop(swing: true).Unscaled());

    /// <summary>A skin, worn by its monster.</summary>
    public static Node Modelling(Item skin)
    {
        var (species, look) = PlayerData.Instance.GetSkinData(skin, nonCheckQuantity: true);
        return new MonsterPodium(zoom: 1.2f).With(podium => podium.Monster.Show(species, look));
    }

    public Poster Show(Node prize)
    {
        stage.Refill([prize]);
        // Set back on each call, so that a replacement prize pops in as the first one did.
        stage.Scale = new Vector2(0.8f);
        stage.ScaleTo(1, 0.3f, Ease.OutBack).Unscaled();
        return this;
    }
}
