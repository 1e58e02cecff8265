namespace Hatchvale.Game.Core.Player;

/// <summary>What other players see of a player: a row of the leaderboards. The field names are the keys on the wire.</summary>
public sealed class PublicProfile
{
    private const int AvatarSkins = 10;

    public string pn = "";                  // name
    public int pl;                          // level
    public string cc = "";                  // country code
    public int vl;                          // VIP level
    public bool iv;                         // VIP member
    public string id = "";                  // user id
    public string e = "";                   // e-mail
    public List<PublicMonster> ms = [];     // strongest monsters
    public List<PublicMonster> mc = [];     // team of the best tower run
    public int rs;                          // tower score
    public int cp;                          // combat power
    public int hcp;                         // highest chapter
    public int htc;                         // highest tower floor
    public float wr;                        // arena win rate, in per cent
    public int htm;                         // monsters owned
    public int av;                          // avatar code
    public int opvp;                        // rank points of the last season
    public int pvp2;                        // rank points of this season
    public int oe;                          // demonic and divine eggs opened

    /// <summary>Whether this row is the local player's. One without an address is nobody's.</summary>
    public bool IsOwn => e.Length > 0 && id == PlayerData.Instance.userID;

    public PlayerAvatar Avatar
    {
        get => new() { id = (short)(av / AvatarSkins), skin = (short)(av % AvatarSkins) };
        set => av = value.id * AvatarSkins + value.skin;
    }
}
