namespace Hatchvale.Engine.Scenes;

/// <summary>Swaps the current scene for another, by name. The swap itself happens between frames.</summary>
public static class SceneManager
{
    private static readonly Dictionary<string, (Func<Node> Build, string[] Art)> Scenes = [];
    private static readonly List<SceneLoad> Loads = [];

    /// <summary>The node that holds the current scene. Whatever is added to it ends with the scene.</summary>
    public static Node Current { get; private set; } = new();

    public static string CurrentName => Current.Name ?? "";

    /// <summary>Names a scene, with the pictures that a background load should have ready for it.</summary>
    public static void Register(string name, Func<Node> build, params string[] art) => Scenes[name] = (build, art);

    public static void Load(string name) => Loads.Add(new SceneLoad(name, Task.CompletedTask) { AllowActivation = true });

    /// <summary>Prepares a scene off the main thread and holds it back until its activation is allowed.</summary>
    public static SceneLoad LoadInBackground(string name)
    {
        Loads.Add(new SceneLoad(name, Art.Warm(Scenes[name].Art)));
        return Loads[^1];
    }

    internal static void Update()
    {
        if (Loads.Find(static load => load.CanActivate) is not { } ready)
            return;
        Loads.Remove(ready);
        Current.Destroy();
        Current = new Node { Name = ready.Scene }.AddTo(Stage.Layer(0));
        Log.Guard(static name => Current.Add(Scenes[name].Build()), ready.Scene);
        ready.IsDone = true;
        Log.Info($"Scene \"{ready.Scene}\"");
    }

    internal static void Reset()
    {
        Scenes.Clear();
        Loads.Clear();
        Current = new Node().AddTo(Stage.Layer(0));
    }
}
