/*
 * Feeds DateTimeManager one hand-written HTTP answer from a loopback listener and checks the
 * resulting local time. The listener's address must be in the settings before the manager is
 * created, as the manager connects without further calls.
 */
using System.Net;
using System.Net.Sockets;

namespace Hatchvale.Game.Tests.Core;

public sealed class DateTimeManagerTests
{
    [Fact]
    public void The_network_clock_is_set_from_the_date_header_in_the_devices_own_zone()
    {
        using var game = new Sandbox();
        game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("two hours east", TimeSpan.FromHours(2), "two hours east", "two hours east");
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        GameSettings.Current.TimeServer = $"http://{server.LocalEndpoint}/";
        var clock = new DateTimeManager().AddTo(Stage.Services);

        Assert.True(SpinWait.SpinUntil(server.Pending, TimeSpan.FromSeconds(10)));
        using var client = server.AcceptSocket();
        client.Receive(new byte[1024]);
        client.Send("HTTP/1.1 204 No Content\r\nDate: Tue, 04 Jun 2024 10:15:30 GMT\r\n\r\n"u8);
        Assert.True(SpinWait.SpinUntil(IsAnswered, TimeSpan.FromSeconds(10)));

        // 10:15:30 GMT is 12:15:30 two hours east; the second of tolerance allows for a clock that
        // runs on.
        Assert.Equal(new DateTime(2024, 6, 4, 12, 15, 30), clock.networkDateTime, TimeSpan.FromSeconds(1));

        bool IsAnswered()
        {
            // The answer is taken up in the game's frames, so waiting has to step them.
            game.Step();
            return clock.IsConnectedTimeToNetwork;
        }
    }
}
