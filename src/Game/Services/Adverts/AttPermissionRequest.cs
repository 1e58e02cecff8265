namespace Hatchvale.Game.Services.Adverts;

/// <summary>Marks the moments at which a platform would ask for tracking consent. A desktop has no such request, so they are only logged.</summary>
public sealed class AttPermissionRequest : SingletonComponent<AttPermissionRequest>
{
    public void StartRequestManual() => Log.Info("START REQUEST ATT StartRequestManual");

    protected override void OnStart() =>
        EventManager.StartListening(this, EventNames.FetchLoginCompleted, () => Log.Info("START REQUEST ATT StartRequest"));
}
