/*
 * Renders the game's art into PNG contact sheets, using a test game started at home. Run gathers
 * the species and hands the cells of each sheet to its local function Draw, which lays them out on
 * the stage, waits, saves the picture and takes the sheet down. The sheets share one stage, so
 * they are drawn one after another.
 */
using Hatchvale.Engine.Animation;

namespace Hatchvale.Workbench;

/// <summary>Draws contact sheets of the art, through the game's own renderer.</summary>
internal sealed class RosterCommand : ICommand
{
    private const int SheetWidth = 1920;

    public string Name => "roster";

    public string Usage => "DIR   contact sheets of all monsters, skins and icons";

    public bool Run(CommandLine line)
    {
        using var game = TestGame.AtHome();
        var folder = line.Word(0) ?? ".";
        var species = GameData.AllSpecies.ToList();

        // A page holds up to 36 species, four rows of nine; 80 species would give three pages, the
        // last with 8.
        foreach (var (page, some) in species.Chunk(36).Index())
            Draw($"monsters-{page + 1}", columns: 9, height: 270, some.Select(each => Captioned(Model(each.id), $"{each.id} {each.name}")));
        Draw("silhouettes", columns: 13, height: 135, species.Select(each => Model(each.id).With(model => model.Tint = Color.Black)));
        Draw("portraits", columns: 18, height: 104, species.Select(each => new AvatarPicture().Show(each.id, skin: 0)));
        // Pairs each id with skins 0, 1 and 2, so a row of nine shows three monsters.
        Draw("skins", columns: 9, height: 220, Const.LIST_SKINED_MONSTER.SelectMany(id => Enumerable.Range(0, 3), Model));
        Draw("attacks", columns: 13, height: 135, species.Select(each => Model(each.id).With(Strike)));
        Draw("icons", columns: 24, height: 76, Art.NamesIn("icons").Concat(Art.NamesIn("flags")).Select(name => new Image(name)));
        return true;

        void Draw(string name, int columns, float height, IEnumerable<Node> cells)
        {
            var grid = new Grid(columns, Space.Tiny) { cells.Select(cell => new Node { cell }.Tall(height)) }.Padded(Space.Small);
            var sheet = new Box(Palette.Paper) { grid }.AddTo(Stage.Layer(Layers.System));
            // The grid is measured at the sheet's width with no height limit; a short sheet still
            // gets the design height.
            Stage.Resize(SheetWidth, (int)MathF.Max(Stage.DesignSize.Y, grid.Measure(new Vector2(SheetWidth, float.PositiveInfinity)).Y));
            game.Wait(0.45f).SavePicture(Path.Combine(folder, name + ".png"));
            // Left in place, this sheet would still be on the stage when the next is pictured.
            sheet.Destroy();
        }
    }

    private static Skeleton Model(int species, int skin = 0) => new MonsterView().Show(species, skin);

    private static void Strike(Skeleton model) => model.Play("attack");

    private static Node Captioned(Node picture, string caption) => new Column(Space.Tiny) { picture.Grow(), Labels.Tag().Saying(caption) };
}
