namespace Hatchvale.Engine.Scenes;

/// <summary>A scene on its way. While activation is held, progress stops at <see cref="Loaded"/>.</summary>
public sealed class SceneLoad
{
    public const float Loaded = 0.9f;

    private readonly Task preparation;

    internal SceneLoad(string scene, Task preparation) => (Scene, this.preparation) = (scene, preparation);

    public string Scene { get; }

    public bool AllowActivation { get; set; }

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : preparation.IsCompleted ? Loaded : Loaded / 2;

    internal bool CanActivate => AllowActivation && preparation.IsCompleted;
}
