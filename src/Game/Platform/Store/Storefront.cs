namespace Hatchvale.Game.Platform.Store;

/// <summary>The store that this run buys from. A platform that has a real one sets it before the game starts.</summary>
public static class Storefront
{
    private static IStore? current;

    public static IStore Current
    {
        get => current ??= new PracticeStore();
        set => current = value;
    }
}
