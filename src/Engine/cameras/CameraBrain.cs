using Quorvix.Engine.Rendering;

namespace Quorvix.Engine.Cameras;

/// <summary>
/// Moves its object, and sets the lens of the cameras on and under it, to the shot of the highest source of its set.
/// It blends when that changes. Switched off and on it has nothing to blend from, and cuts.
/// </summary>
public sealed class CameraBrain : Component
{
    /// <summary>Brains run late in the frame, but before whatever pins itself to a place on the screen.</summary>
    public const int LateOrder = -100;

    // Oldest first. Each fades in over all before it, so a blend that is interrupted runs on under the new one.
    private readonly List<Fade> fades = [];
    private Camera[] cameras = [];
    private CameraExtension[] extensions = [];

    public string Set { get; set; } = "";
    public CameraBlend DefaultBlend { get; set; } = CameraBlend.Cut;

    /// <summary>The first that fits a change is used.</summary>
    public IReadOnlyList<CameraBlend> Blends { get; set; } = [];

    public bool FeelsImpulses { get; set; }

    public Camera Output => field ??= FindInChildren<Camera>(includeInactive: true)!;

    /// <summary>The source shown or being blended to; none until the end of the first frame.</summary>
    public ShotSource? Active => fades.Count == 0 ? null : fades[^1].Source;

    public bool IsBlending => fades.Count > 1;

    protected override int CallOrder => LateOrder;

    protected override void OnCreate()
    {
        cameras = FindAllInChildren<Camera>(includeInactive: true);
        extensions = FindAll<CameraExtension>();
    }

    protected override void OnDisable() => fades.Clear();

    protected override void OnLateFrame()
    {
        CameraSystem system = CameraSystem.Current;
        system.UpdateGroups();
        CameraStep step = Active == null ? CameraStep.Fresh : new CameraStep(Time.UnscaledDelta);
        if (Choose(system.Sources) is { } best && best != Active)
        {
            // What still fades out under the blend that is left holds still: the match points such cameras at the next
            // thing, or takes one again, as the new fade begins, which would throw the picture about.
            for (int i = 0; i < fades.Count - 1; i++)
                fades[i].Frozen ??= fades[i].Source.Shot;
            fades.Add(new Fade(best, Active == null ? CameraBlend.Cut : BlendTo(best)));
        }
        if (fades.Count == 0)
            return;

        AdvanceFades();
        Shot shot = fades[0].Shot;
        for (int i = 1; i < fades.Count; i++)
            shot = Shot.Blend(shot, fades[i].Shot, fades[i].Weight, fades[i].Blend.Rise, fades[i].Blend.StandBack);
        CameraStep blended = step with { IsBlending = IsBlending, Blended = IsBlending ? fades[^1].Weight : 1f };
        CameraExtension.ApplyAll(extensions, ref shot, fades.Count == 1 && fades[0].IsCut ? CameraStep.Fresh : blended);
        if (FeelsImpulses)
            shot.Position += shot.Rotation * system.ShakeAt(shot.Position);
        Show(shot);
    }

    private ShotSource? Choose(List<ShotSource> sources)
    {
        ShotSource? best = Active is { IsActiveAndEnabled: true } ? Active : null;
        foreach (ShotSource source in sources)
        {
            if (source.Set != Set || source.Chooser != null)
                continue;
            if (source.Standby == StandbyMode.Track)
                source.Update();
            if (best == null || source.Priority > best.Priority)
                best = source;
        }

        return best;
    }

    private CameraBlend BlendTo(ShotSource next) =>
        Blends.FirstOrDefault(blend => (blend.From ?? Active) == Active && (blend.To ?? next) == next) ?? DefaultBlend;

    private void AdvanceFades()
    {
        for (int i = fades.Count - 1; i >= 0; i--)
        {
            fades[i].Frames++;
            fades[i].Elapsed += Time.UnscaledDelta;
            if (fades[i].Elapsed >= fades[i].Blend.Seconds)
            {
                fades.RemoveRange(0, i);
                return;
            }
        }
    }

    private void Show(in Shot shot)
    {
        Transform.SetPose(shot.Position, shot.Rotation * Quaternion.Euler(0f, 0f, shot.Lens.Roll));
        foreach (Camera camera in cameras)
            (camera.FieldOfView, camera.Near, camera.Far) = (shot.Lens.FieldOfView, shot.Lens.Near, shot.Lens.Far);
    }

    private sealed class Fade(ShotSource source, CameraBlend blend)
    {
        public ShotSource Source { get; } = source;
        public CameraBlend Blend { get; } = blend;
        public float Elapsed { get; set; }
        public int Frames { get; set; }
        public Shot? Frozen { get; set; }
        public Shot Shot => Frozen ?? Source.Update();
        public float Weight => Blend.Ease.Evaluate(Elapsed / Blend.Seconds);
        public bool IsCut => Frames == 1;
    }
}
