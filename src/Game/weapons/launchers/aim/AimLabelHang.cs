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

    // How long the label takes going over to the far side, and how high over the muzzle it arcs on the way, in metres.
    private const float OverSeconds = 0.12f;
    private const float OverArc = 0.45f;

    // How fast, in degrees a second, a line falls in the picture that only sweeps down past the label, as the launcher
    // swings onto the aim at a turn's start: held across such a line, the label stays on its own side of the muzzle, where
    // it is back at once, rather than go over to the far one.
    private const float SweepingDown = 30f;

    private KeptInFrame? frame;
    private Vector3 rest;
    private bool isAbove;

    // The way across the picture the line left the muzzle when the label went over to the far side; 0 while it has not.
    private int farFrom;
    private Vector3 overFrom;
    private float over;
    private float lastDown = float.NaN;

    /// <summary>Where the label hangs while the line goes steeply down: above the line and out past the muzzle.</summary>
    public Vector3 RestAbove { get; set; }

    /// <summary>Where it hangs over a line that has only just dipped below the horizon.</summary>
    public Vector3 RestAboveShallow { get; set; }

    /// <summary>
    /// Where it hangs, above the muzzle on the side away from the line, once the bullet cards or the tutorial's guide have
    /// held it up across the line: given for a line that leaves to the right, and turned about for one that leaves to the
    /// left.
    /// </summary>
    public Vector3 RestFar { get; set; }

    /// <summary>The body that holds the launcher, which the label keeps off on the screen.</summary>
    public void KeepClearOf(SoftbodySolver? body)
    {
        if (frame is not null)
            frame.ClearOf = body;
    }

    /// <param name="weaponTransform">The launcher's, whose forward is the aim.</param>
    /// <param name="angle">The aim's angle from straight up.</param>
    public void Hang(Transform weaponTransform, float angle)
    {
        var down = DownInThePicture(weaponTransform, angle - Level, out var way);
        HangClearOfTheLine(down, way);
    }

    /// <summary>Back to its own place beside the muzzle, for the next aim.</summary>
    public void Reset() => (farFrom, lastDown) = (0, float.NaN);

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
    /// <param name="way">Which way across the picture the line leaves the muzzle: 1 to the right, -1 to the left, 0 unseen.</param>
    private float DownInThePicture(Transform weaponTransform, float down, out int way)
    {
        way = 0;
        var camera = CameraLocator.Service?.OutputCamera;
        if (camera is null || Transform.Parent is not { } muzzle)
            return down;

        var from = camera.WorldToScreen(muzzle.Position);
        var to = camera.WorldToScreen(muzzle.Position + (weaponTransform.Forward * LineReach));
        if (from.Z <= 0f || to.Z <= 0f)
            return down;

        way = Math.Sign(to.X - from.X);
        return MathF.Atan2(from.Y - to.Y, MathF.Abs(to.X - from.X)) * Mathx.RadToDeg;
    }

    /// <summary>
    /// The label hangs below the muzzle, where a line rising in the picture leaves room; a line falling would cross it, so
    /// then it hangs above the line, low and far enough out to stay under anything that rises from the shoulder, and
    /// higher the nearer to level the line runs.
    /// <para>
    /// Held up across a line that rises, by the bullet cards under a muzzle low in the picture or by the tutorial's rings
    /// beside it, the label stands just where the line swings through as the aim is raised, and a quick drag would run the
    /// beads over its digits while it slid off. It goes over to the muzzle's far side from the line instead, and up, where
    /// no rising line comes, and stays there till the aim is put away: the line that falls from a lower aim leaves that
    /// side free as well.
    /// </para>
    /// </summary>
    private void HangClearOfTheLine(float down, int way)
    {
        if (frame is null)
            return;

        var falling = (down - lastDown) / MathF.Max(Time.UnscaledDelta, 1e-4f);
        lastDown = down;
        if (farFrom == 0 && !isAbove && frame.IsAcrossLine && way != 0 && falling < SweepingDown)
            (farFrom, overFrom, over) = (way, frame.Rest, 0f);
        if (farFrom != 0)
        {
            // To the muzzle's other side it goes over the top, above the line it has crossed, rather than across the line's
            // start; one already on that side only has to rise.
            var far = RestFar with { X = farFrom * RestFar.X };
            var arc = MathF.Sign(overFrom.X) == MathF.Sign(far.X) ? 0f : OverArc;
            over = MathF.Min(1f, over + (Time.UnscaledDelta / OverSeconds));
            var along = Mathx.SmoothStep(0f, 1f, over);
            frame.Rest = Vector3.Lerp(overFrom, far, along) + (Vector3.UnitY * (arc * MathF.Sin(along * MathF.PI)));
            return;
        }

        isAbove = down > (isAbove ? DownToFlipBack : DownToFlip);
        frame.Rest = isAbove ? Vector3.Lerp(RestAboveShallow, RestAbove, Mathx.InverseLerp(DownToFlip, SteepDown, down)) : rest;
    }
}
