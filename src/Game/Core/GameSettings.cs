using Hatchvale.Game.Services.Adverts;
using Hatchvale.Game.Shell.Settings;

namespace Hatchvale.Game.Core;

/// <summary>What <c>appsettings.json</c>, the environment and the command line can change.</summary>
public sealed class GameSettings
{
    public static GameSettings Current { get; set; } = new();

    /// <summary>The address of the server; empty means one on this machine.</summary>
    public string Server { get; set; } = "";

    /// <summary>The text that the save file's cipher key is made from. A save can be read only with the text it was written with.</summary>
    public string SaveKey { get; set; } = "zHZfzGiBqv@PKQ2Bz9u-kgMT#Ci7guFflvVX4RNCobOONu#oUL4o+XGhH4Fe+67+1r@w4E?U";

    /// <summary>The account that is offered the leaderboards' moderation controls; empty means none.</summary>
    public string AdminId { get; set; } = "";

    /// <summary>Any web server, whose Date header sets the network clock; empty means none is asked.</summary>
    public string TimeServer { get; set; } = "";

    /// <summary>A geolocation service that answers JSON with a "country" field; empty means the system's region is used.</summary>
    public string CountryService { get; set; } = "";

    /// <summary>The operator tool to open instead of the game; empty means none.</summary>
    public string Operator { get; set; } = "";

    /// <summary>The account that the operator tools sign in with.</summary>
    public string OperatorEmail { get; set; } = "";

    public string OperatorPassword { get; set; } = "";

    /// <summary>What the reward editor's gift-code fields hold at first.</summary>
    public string DefaultGiftCodeUid { get; set; } = "";

    public string DefaultGiftCode { get; set; } = "";

    /// <summary>The gift code that every player can redeem once: eight lower-case letters.</summary>
    public string BuiltInGiftCode { get; set; } = "hatchday";

    public CommunityLinks Community { get; set; } = new();

    public AdvertSettings Adverts { get; set; } = new();
}
