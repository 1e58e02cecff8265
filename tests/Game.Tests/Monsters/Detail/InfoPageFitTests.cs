/*
 * Walks through a mid-game player's monsters once per language and gathers the stat rows that
 * stick out of their panel. Rows are collected as text instead of asserted one by one, so a
 * failure lists all the offenders of that language together.
 */
using Hatchvale.Game.Core.Languages;
using Hatchvale.Game.Monsters;
using Hatchvale.Game.Monsters.Detail;

namespace Hatchvale.Game.Tests.Monsters.Detail;

/// <summary>The stat list has room for every row in every language, whatever the monster's texts.</summary>
public class InfoPageFitTests
{
    public static TheoryData<string> Languages => [.. DataManager.GetLanguageList().Select(language => language.systemLanguage)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_stat_row_lies_inside_its_panel_for_every_monster(string code)
    {
        using var game = TestGame.AtHome(player => player.MidGame());
        Localization.SetLanguage(code);
        game.OpenMonster();
        var cut = new List<string>();
        // The last monster has no next button, so the tap is conditional and the count of owned
        // monsters ends the walk.
        for (var slot = 0; slot < game.Player.OwnedMonsters.Count(); slot++)
        {
            var well = game.All<StatList>().Single().Parent!.ScreenBounds;
            cut.AddRange(Stats.All.Select(stat => game.Find<Node>($"stat-{Stats.Name(stat)}").Parent!.ScreenBounds)
                .Where(row => row.Corner.Y < well.Corner.Y || row.End.Y > well.End.Y).Select(row => $"{slot}: {row}"));
            if (game.CanTap("next"))
                game.Tap("next");
        }
        Assert.Empty(cut);
    }
}
