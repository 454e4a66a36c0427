namespace Quorvix.Pelmora.Damage;

/// <summary>Lets gore smack into the lens of one camera: its colliders are solid only while that camera is the one that shows.</summary>
public sealed class CameraGore : Component
{
    private Collider[] colliders = [];
    private Routine? watchRoutine;

    /// <summary>The nearest among the parents unless set, like <see cref="VirtualCamera"/>.</summary>
    public ClearShotCamera? ClearShot { get; set; }

    public VirtualCamera? VirtualCamera { get; set; }

    /// <summary>The angle that the camera belongs to.</summary>
    public CameraAngle Angle { get; set; }

    public void OnCameraAngleChanged(CameraAngle angle)
    {
        if (angle != Angle)
            StopSequence();
        else if (ClearShot is not null && VirtualCamera is not null)
            watchRoutine ??= StartRoutine(Watch(ClearShot));
    }

    public void SetCollidersTrigger(bool isTrigger)
    {
        foreach (var collider in colliders)
            collider.IsTrigger = isTrigger;
    }

    public void StopSequence()
    {
        watchRoutine?.Stop();
        watchRoutine = null;
    }

    protected override void OnCreate()
    {
        ClearShot ??= FindInParents<ClearShotCamera>();
        VirtualCamera ??= FindInParents<VirtualCamera>();
        colliders = FindAllInChildren<Collider>();
        SetCollidersTrigger(false);
    }

    protected override void OnDisable() => StopSequence();

    private IEnumerator Watch(ClearShotCamera clearShot)
    {
        while (true)
        {
            SetCollidersTrigger(clearShot.LiveChild != VirtualCamera);
            yield return null;
        }
    }
}
