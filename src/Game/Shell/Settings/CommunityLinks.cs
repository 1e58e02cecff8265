namespace Hatchvale.Game.Shell.Settings;

/// <summary>The web pages that the game opens: its community's, and its terms. Each is a placeholder on the example domain until it is set.</summary>
public sealed class CommunityLinks
{
    public string Group { get; set; } = "https://hatchvale.example/community";

    public string Page { get; set; } = "https://hatchvale.example/news";

    public string Chat { get; set; } = "https://hatchvale.example/chat";

    public string Videos { get; set; } = "https://hatchvale.example/videos";

    public string Terms { get; set; } = "https://hatchvale.example/terms";

    public string Privacy { get; set; } = "https://hatchvale.example/privacy";

    /// <summary>The captions, never translated, of the buttons that lead a banned player to the chat and to the group.</summary>
    public string ViaChat { get; set; } = "Via Chat";

    public string ViaGroup { get; set; } = "Via Group";
}
