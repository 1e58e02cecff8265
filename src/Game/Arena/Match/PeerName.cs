namespace Hatchvale.Game.Arena.Match;

/// <summary>Names that another player's game has sent, which may be of any length and hold any markup.</summary>
internal static class PeerName
{
    public static string Shortened(string name) => string.Concat(name.EnumerateRunes().Take(TrainerInfo.MaxNameLength));

    public static string Shown(string name) => Markup.Escape(Shortened(name));
}
