namespace Hatchvale.Engine.Scenes;

/// <summary>What the engine asks of the machine it runs on.</summary>
public interface IDevice
{
    string Clipboard { get; set; }

    /// <summary>Whether the machine has a network at all. It says nothing about any server.</summary>
    bool IsNetworkReachable { get; }

    /// <summary>Opens a web page in the system's browser; false when the machine has nothing to open it with.</summary>
    bool OpenAddress(string url);

    /// <summary>Turns typing on, with the field's place on screen for the input method's popup, or off with null.</summary>
    void SetTextInput(Rect? field);

    /// <summary>Shows a notification outside the window, where the system has them.</summary>
    void Notify(string title, string text);

    void Quit();
}
