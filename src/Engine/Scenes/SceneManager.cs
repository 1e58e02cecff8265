using SkiaSharp;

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

    /// <summary>
    /// Builds a scene off the stage, draws it into nothing and drops it, while the screen still shows another: its code gets
    /// compiled and its pictures painted on other threads at the sizes it shows them, so that its first frame does not stall.
    /// </summary>
    public static void Rehearse(string name)
    {
        if (!Art.WarmsInBackground)
            return;
        var scene = new Node { Name = name };
        Log.Guard(static scene => scene.Add(Scenes[scene.Name!].Build()), scene);
        Log.Guard(DrawIntoNothing, scene);
        scene.Destroy();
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

    private static void DrawIntoNothing(Node scene)
    {
        var pixels = Vector2.Round(Stage.Size * Stage.PixelScale);
        using var canvas = new SKNoDrawCanvas((int)pixels.X, (int)pixels.Y);
        var painter = new Painter { Rehearses = true };
        var paintedAhead = Art.PaintsAhead;
        Art.PaintsAhead = true;
        try
        {
            scene.Arrange(new Rect(Vector2.Zero, Stage.Size));
            painter.Begin(canvas, Stage.PixelScale);
            scene.Draw(painter);
        }
        finally
        {
            Art.PaintsAhead = paintedAhead;
        }
    }

    internal static void Reset()
    {
        Scenes.Clear();
        Loads.Clear();
        Current = new Node().AddTo(Stage.Layer(0));
    }
}
