/*
 * Tests how an address is reduced to the network that stands for it.
 */
using Hatchvale.Server.Accounts;

namespace Hatchvale.Server.Tests.Accounts;

public sealed class SourceNetworkTests
{
    /// <summary>
    /// Two IPv6 hosts with the same first four groups give one network, and a change in the fourth
    /// gives another. An IPv4 address wrapped in IPv6 comes out as plain IPv4.
    /// </summary>
    [Theory]
    [InlineData("203.0.113.7", "203.0.113.7")]
    [InlineData("::ffff:203.0.113.7", "203.0.113.7")]
    [InlineData("2001:db8:1:2:aaaa:bbbb:cccc:dddd", "2001:db8:1:2::")]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:2::")]
    [InlineData("2001:db8:1:3::1", "2001:db8:1:3::")]
    [InlineData("::1", "::")]
    public void An_IPv6_address_stands_for_its_64_and_an_IPv4_one_for_itself(string source, string network) =>
        Assert.Equal(IPAddress.Parse(network), SourceNetwork.Of(IPAddress.Parse(source)));
}
