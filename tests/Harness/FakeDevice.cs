namespace Hatchvale.Harness;

/// <summary>A machine without a window, which remembers what was asked of it.</summary>
public sealed class FakeDevice : IDevice
{
    public string Clipboard { get; set; } = "";

    public bool IsNetworkReachable { get; set; } = true;

    public List<string> OpenedAddresses { get; } = [];

    public List<(string Title, string Text)> Notifications { get; } = [];

    public bool WasAskedToQuit { get; private set; }

    /// <summary>False for a machine with no browser.</summary>
    public bool CanOpenAddresses { get; set; } = true;

    public bool OpenAddress(string url)
    {
        OpenedAddresses.Add(url);
        return CanOpenAddresses;
    }

    public void SetTextInput(Rect? field)
    {
    }

    public void Notify(string title, string text) => Notifications.Add((title, text));

    public void Quit() => WasAskedToQuit = true;
}
