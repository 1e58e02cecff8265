namespace Hatchvale.Game.Platform.Cloud;

/// <summary>The cloud that this run talks to. Whoever starts the game sets it first.</summary>
public static class Backend
{
    private static ICloud? cloud;

    public static ICloud Cloud
    {
        get => cloud ?? throw new InvalidOperationException("The game was started without a cloud.");
        set => cloud = value;
    }
}
