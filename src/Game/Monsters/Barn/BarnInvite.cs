using Hatchvale.Game.Monsters.Eggs;

namespace Hatchvale.Game.Monsters.Barn;

/// <summary>What stands in the empty rows of a barn that is nearly empty: why it is empty, and the way to the eggs that fill it.</summary>
public sealed class BarnInvite : Panel
{
    private const float PictureSize = 216;

    public BarnInvite() : base(Surfaces.Card)
    {
        Name = "barn-invite";
        Padding = Space.Large;
        Add(new Row(Space.Large)
        {
            Icons.Menu("egg").ToImage(PictureSize),
            new Column(Space.Small)
            {
                Labels.Heading("barn_room_title").Left(),
                Labels.Body("barn_room_des", MonsterBox.Size).Left(),
                Buttons.Confirm("egg_house", () => StashEggPopup.Instance.Show(), Icons.Menu("egg")).Named("go-hatch").Anchored(Anchor.Left),
            }.Grow(),
        }.Anchored(Anchor.MiddleBand));
    }

    /// <summary>Whether every monster owned fits in the first row of the first box, so that the rows below it would stand empty.</summary>
    public static bool IsDue(int box) =>
        box == 0 && PlayerData.Instance.barns.SelectMany((each, index) => each.monster.Select((monster, slot) => (index, slot, monster)))
            .All(place => place.monster is null || place.index == 0 && place.slot < BoxBrowser.Columns);
}
