namespace Hatchvale.Harness.Steps;

/// <summary>How a player comes by monsters and puts them on show.</summary>
public static class CollectionSteps
{
    /// <summary>Takes starter 0, 1 or 2 from the open starter pick.</summary>
    public static TestGame PickStarter(this TestGame game, int id = 0) => game.Tap($"starter-{id}").Tap("pick");

    /// <summary>From inside the egg house, hatches an egg and watches until the monster can be claimed or sold.</summary>
    public static TestGame HatchEgg(this TestGame game, EGG_TYPE kind) => game.Tap($"egg-{kind}/open").Tap("hatch").WaitFor("claim");

    /// <summary>Opens the gallery from Home, past its welcome gift.</summary>
    public static TestGame OpenGallery(this TestGame game) => game.Tap("home_gallery").IsVisible("RewardShowCase") ? game.Tap("continue") : game;

    public static TestGame Seal(this TestGame game, int slot) => game.Tap($"slot-{slot}/seal").Tap("consent").Tap("PopupConfirmSeal/seal");

    /// <summary>Fills every slot of a gallery with a fully grown monster.</summary>
    public static PlayerBuilder WithGallery(this PlayerBuilder player, int gid, RARITY rarity) => player.Change(record =>
    {
        foreach (var (cid, species) in GameData.gallery[gid].mons.Index())
        {
            var monster = PlayerBuilder.Monster(species, GameData.MaxMonsterLevel, rarity);
            record.AddMonster(monster);
            record.RemoveMonster(monster);
            record.SealMonster(gid, cid, (int)rarity);
            record.SaveSealedMonsterStoredData(gid, cid, monster);
        }
    });
}
