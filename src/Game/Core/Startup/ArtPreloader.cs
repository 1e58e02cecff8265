using Hatchvale.Engine.Animation;

namespace Hatchvale.Game.Core.Startup;

/// <summary>
/// Parses all the art on another thread, most needed first. A monster takes longer to parse than a frame lasts, and a list shows many at once.
/// </summary>
public sealed class ArtPreloader : Node
{
    protected override void OnStart()
    {
        if (Art.WarmsInBackground)
            this.Run(Work().Select(task => Wait.Until(() => task.IsCompleted)).GetEnumerator());
    }

    // Each task starts only when the one before has ended, so the game keeps the other cores.
    private static IEnumerable<Task> Work() => Rigs("town")
        .Concat(Pictures("icons"))
        .Concat(Monsters([.. PlayerData.Instance.OwnedMonsters.Select(monster => ((int)monster.raceId, (int)monster.skin)).Distinct()]))
        .Concat(Rigs("characters"))
        .Concat(Pictures("props", "effects", "backdrops", "maps"))
        .Concat(Rigs("eggs"))
        .Concat(Monsters([.. GameData.AllSpecies.Select(species => (species.id, 0))]));

    private static IEnumerable<Task> Pictures(params string[] folders) => folders.Select(folder => Art.Warm(Art.NamesIn(folder)));

    private static IEnumerable<Task> Rigs(string folder) => Art.NamesIn(folder).Select(name => Rig.Get(name).Warm());

    private static IEnumerable<Task> Monsters(List<(int Species, int Skin)> looks) => looks.Select(look => Task.WhenAll(
        Art.Warm([GameData.GetMonsterAvatar(look.Species, look.Skin)]),
        GameData.GetMonsterRig(look.Species).Warm(GameData.GetSkin(look.Skin))));
}
