/*
 * Lays out the feeding page and redraws the part that follows the potential level. Build runs
 * once, from the constructor: stars and candy balance on top, the stat rows in the middle, candy
 * making and the main action below. ShowBand is called by each Init and replaces the band's text
 * and the content of the action node, while the rest stays as built.
 */
using Hatchvale.Game.Progression.Tutorial;
using Hatchvale.Game.Shell.Hud;

namespace Hatchvale.Game.Monsters.Feeding;

public sealed partial class FeedingUI
{
    private const int CandyBatch = 10;

    private readonly PotentialStars stars = new();
    private readonly Label band = Labels.Note().Left();
    private readonly Node action = new();

    /// <summary>
    /// The rows in statFeed must exist before this runs, as they are placed here and not added
    /// later.
    /// </summary>
    private void Build() => Add(
    [
        new Row(Space.Small) { stars, band.Grow(), new BalanceCounter(new Item(ITEM.CANDY, 0)).Wide(184) }.Tall(IconSize.Medium + Space.Tiny),
        Panels.Well().Padded(Space.Small, Space.Tiny).Grow().Holding(new Column { statFeed.Select(row => row.Grow()) }),
        new Row(Space.Small) { CandyKitchen().Grow(), action.Wide(400) }.Tall(ChunkyButton.StandardHeight),
    ]);

    private Panel CandyKitchen() => Panels.Card().Padded(Space.Small, Space.Tiny).Holding(new Row(Space.Tiny)
    {
        new Column
        {
            Labels.Tag("make_candy"),
            new Row(-Space.Tiny / 2) { Stats.All.Select(stat => Icons.Of(Potential.FruitOf(stat)).ToImage(IconSize.Small)) }.Anchored(Anchor.Center),
        }.Grow(),
        MakeCandyButton(1),
        MakeCandyButton(CandyBatch),
    });

    /// <summary>
    /// The number is both the candies made and the quantity taken of each fruit, so the batch of 10
    /// costs 70 fruits in all.
    /// </summary>
    private ChunkyButton MakeCandyButton(int candies) => Buttons
        .Buy(new PriceTag(IconSize.Small).Show(Icons.Of(ITEM.CANDY), $"+{candies}"), () => MakeCandy(candies)).Small().Named($"make-candy-{candies}");

    private void ShowBand()
    {
        stars.Show(Monster);
        // At the cap a crown replaces the re-roll button, so there is no way left to start a
        // re-roll.
        if (potential.IsMaxStat)
        {
            band.Localize("potential_max_des");
            var maxStat = new Row(Space.Tiny) { Icons.Ui("crown").ToImage(), Labels.Heading("potential_max").Colored(Palette.Gold) };
            action.Refill([maxStat.Anchored(Anchor.Center)]);
            return;
        }

        // At potential level 2 this reads 20 to 30, and the button below asks for 3 candies.
        band.Localize("potential_band", potential.minPotential, potential.maxPotential);
        var resetBtn = Buttons.Priced("potential_reroll", new PriceTag(ITEM.CANDY, potential.resetCost), ResetPotential).Anchored(Anchor.Fill);
        // The button is made anew each time so that its price follows the level, and the
        // tutorial's marker has to be put into each new one.
        action.Refill([resetBtn.Holding(new TutorialElement(TutorialTarget.Monster_BtnFeed))]);
    }
}
