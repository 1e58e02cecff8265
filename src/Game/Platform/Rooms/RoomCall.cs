using System.Globalization;

namespace Hatchvale.Game.Platform.Rooms;

/// <summary>A remote call. The server vouches for who sent it; the method and the argument are a peer's word.</summary>
public sealed record RoomCall(string Method, string Argument, string SenderId, bool IsFromMaster)
{
    public int? Number => int.TryParse(Argument, CultureInfo.InvariantCulture, out var number) ? number : null;
}
