namespace Quorvix.Pelmora.Weapons;

/// <summary>
/// Beside the angle label: where it hangs about the muzzle, out of the way of the aim's line as the picture shows it, and
/// which body it keeps off on the screen.
/// </summary>
public sealed class AimLabelHang : Component
{
    private const float Level = 90f;

    // How far below the horizon the label moves above the muzzle, out of the line's way, and how near it it comes back.
    private const float DownToFlip = 3f;
    private const float DownToFlipBack = 1f;

    // Below this the line still runs nearly level under the label, which then hangs higher over it.
    private const float SteepDown = 12f;

    // How far along the aim the line's slope in the picture is taken, in metres: about where its first beads run.
    private const float LineReach = 1.5f;

    private KeptInFrame? frame;
    private Vector3 rest;
    private bool isAbove;

    /// <summary>Where the label hangs while the line goes steeply down: above the line and out past the muzzle.</summary>
    public Vector3 RestAbove { get; set; }

    /// <summary>Where it hangs over a line that has only just dipped below the horizon.</summary>
    public Vector3 RestAboveShallow { get; set; }

    /// <summary>The body that holds the launcher, which the label keeps off on the screen.</summary>
    public void KeepClearOf(SoftbodySolver? body)
    {
        if (frame is not null)
            frame.ClearOf = body;
    }

    /// <param name="weaponTransform">The launcher's, whose forward is the aim.</param>
    /// <param name="angle">The aim's angle from straight up.</param>
    public void Hang(Transform weaponTransform, float angle) =>
        HangClearOfTheLine(DownInThePicture(weaponTransform, angle - Level));

    protected override void OnCreate()
    {
        frame = Find<KeptInFrame>();
        rest = frame?.Rest ?? Vector3.Zero;
    }

    /// <summary>
    /// How many degrees the line falls in the picture as it leaves the muzzle. A line that runs away from a camera above it
    /// rises in the picture, and one only just aimed below level there runs up through a label hung over it; with no camera
    /// it is the aim's own fall below level.
    /// </summary>
    private float DownInThePicture(Transform weaponTransform, float down)
    {
        var camera = CameraLocator.Service?.OutputCamera;
        if (camera is null || Transform.Parent is not { } muzzle)
            return down;

        var from = camera.WorldToScreen(muzzle.Position);
        var to = camera.WorldToScreen(muzzle.Position + (weaponTransform.Forward * LineReach));
        if (from.Z <= 0f || to.Z <= 0f)
            return down;

        return MathF.Atan2(from.Y - to.Y, MathF.Abs(to.X - from.X)) * Mathx.RadToDeg;
    }

    /// <summary>
    /// The label hangs below the muzzle, where a line rising in the picture leaves room; a line falling would cross it, so
    /// then it hangs above the line, low and far enough out to stay under anything that rises from the shoulder, and
    /// higher the nearer to level the line runs.
    /// </summary>
    private void HangClearOfTheLine(float down)
    {
        if (frame is null)
            return;

        isAbove = down > (isAbove ? DownToFlipBack : DownToFlip);
        frame.Rest = isAbove ? Vector3.Lerp(RestAboveShallow, RestAbove, Mathx.InverseLerp(DownToFlip, SteepDown, down)) : rest;
    }
}
