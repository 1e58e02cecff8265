using System.Net;

namespace Hatchvale.Server.Accounts;

/// <summary>
/// The network that a source address stands for. One IPv4 address is one source, but whoever has one IPv6 address usually
/// holds its whole /64, so each of those addresses must not count as a stranger of its own.
/// </summary>
public static class SourceNetwork
{
    private const int IPv6PrefixBytes = 8;

    public static IPAddress? Of(IPAddress? source)
    {
        if (source is null)
            return null;
        if (source.IsIPv4MappedToIPv6)
            return source.MapToIPv4();
        if (source.AddressFamily != System.Net.Sockets.AddressFamily.InterNetworkV6)
            return source;
        var bytes = source.GetAddressBytes();
        Array.Clear(bytes, IPv6PrefixBytes, bytes.Length - IPv6PrefixBytes);
        return new IPAddress(bytes);
    }
}
