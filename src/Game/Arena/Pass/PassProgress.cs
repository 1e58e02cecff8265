/*
 * Draws the player's standing on the pass from the shared SeasonRankManager. The row keeps no
 * season data of its own, so its owner has to call Refresh after points are gained or claimed.
 */
using Hatchvale.Game.Arena.Season;

namespace Hatchvale.Game.Arena.Pass;

/// <summary>The pass's level and points, and a bar towards the next level.</summary>
internal sealed class PassProgress : Row
{
    private const float SlideSeconds = 0.6f;

    private readonly Label level = Labels.Amount().Left().Colored(Palette.Gold).Named("pass-level");
    private readonly Label points = Labels.Tag().Right().Colored(Palette.MutedText);
    private readonly Label nextLevel = Labels.Tag().Named("next-level");
    private readonly Bar bar = new Bar(Palette.Gold, height: 36).Named("pass-progress");

    public PassProgress() : base(Space.Tiny) => Add(
    [
        Icons.Menu("pass").ToImage(IconSize.Medium + Space.Small),
        new Column
        {
            new Row(Space.Small) { level, points.Grow() },
            new Row(Space.Tiny) { bar.Anchored(Anchor.MiddleBand).Grow(), Panels.Chip(Palette.Royal, nextLevel).Tall(IconSize.Small) },
        }.Grow(),
    ]);

    public void Refresh()
    {
        var season = SeasonRankManager.Instance;
        var (reached, (earned, needed)) = (season.GetCurrentPassLevel(), season.GetPassProgress());
        level.Localize("pass_level_0", reached);
        points.Localize("pass_points_0", season.GetTotalArenaPassPoint());
        // At the top level there is no next one, so the chip stays at ArenaPassRewards.Levels
        // instead of counting past it.
        nextLevel.Saying(Math.Min(reached + 1, ArenaPassRewards.Levels));
        // The bar slides when it grows, but jumps in zero seconds when the value falls, as when a
        // new level starts its count again.
        bar.Show(earned, needed, earned > bar.Value ? SlideSeconds : 0);
    }
}
