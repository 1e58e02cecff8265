namespace Hatchvale.Game.Arena.Lobby;

/// <summary>One player's presence in the lobby, as it is sent. Every value but the id is that player's own word.</summary>
public sealed class ChatUserInfo
{
    public const int SkinsPerAvatar = 10;

    public string uid = "";
    public string name = "";
    public int vLv;     // VIP level
    public int iV;      // 1 for a VIP member
    public int lv;
    public int cp;      // the arena team's combat power
    public int sc;
    public int av;      // avatar id * 10 + skin
    public ONLINE_STATE st;

    public static ChatUserInfo Of(PlayerData player) => new()
    {
        uid = player.userID,
        name = player.trainerInfo.name,
        vLv = player.vd.GetVIPLevel(),
        iV = player.vd.iv ? 1 : 0,
        lv = player.GetLevel(),
        cp = player.pvpTeam.combatPower,
        av = player.trainerInfo.avatar.id * SkinsPerAvatar + player.trainerInfo.avatar.skin,
        st = ONLINE_STATE.ONLINE,
    };
}
