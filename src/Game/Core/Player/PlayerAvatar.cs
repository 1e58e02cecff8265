namespace Hatchvale.Game.Core.Player;

/// <summary>The portrait that stands for a trainer.</summary>
public sealed class PlayerAvatar
{
    public AVATAR_TYPE type;
    public short id;
    public short skin;
    public short frame;

    public PlayerAvatar Clone() => new() { type = type, id = id, skin = skin };
}
