namespace Hatchvale.Game.Shell.Settings;

/// <summary>The addresses behind the settings window's four community buttons.</summary>
public sealed class CommunityLinks
{
    public string Group { get; set; } = "https://hatchvale.example/community";

    public string Page { get; set; } = "https://hatchvale.example/news";

    public string Chat { get; set; } = "https://hatchvale.example/chat";

    public string Videos { get; set; } = "https://hatchvale.example/videos";
}
