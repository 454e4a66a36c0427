namespace Quorvix.Pelmora.Devtools;

/// <summary>Lays the stages of a test course out in a row along X.</summary>
public sealed class StageSpawner : Component
{
    public Template[] StageEvents { get; set; } = [];
    public Transform StageContainer { get; set; } = null!;

    /// <summary>Where the next stage goes.</summary>
    public int StagePosition { get; set; } = -50;

    public int StageSize { get; set; } = 50;

    protected override void OnCreate()
    {
        foreach (Template stage in StageEvents)
        {
            stage.Instantiate(Vector3.Right * StagePosition, Quaternion.Identity, StageContainer);
            StagePosition += StageSize;
        }
    }
}
