namespace Quorvix.Pelmora.Content;

/// <summary>The tutorial's aim guide: a stream of beads that shows how steeply to aim.</summary>
public static class AimGuide
{
    private const float ShoulderHeight = 1.3f;
    private const float Speed = 3.2f;

    // The aim line's first beads, ring and all, and as far apart as they are: the guide reads as the line to lay the aim on.
    private const float BeadSize = 0.17f * LineRenderer.DotRing;
    private const float BeadSpacing = 0.34f;

    // Drawn over the scenery and after the aim line: lined up, the green beads lie on top of its white ones.
    private const int OverTheAimLine = 2;

    // A white bead in an ink ring, like the aim line's. The guide's white or green light is the colour of its unlit paint, so
    // the bead shows white until the aim matches and then a clear green, while the ring stays dark over sand and sky alike.
    private static readonly Texture Bead = Texture.Paint("Aim Guide Bead", 64, 64, uv =>
    {
        float reach = Vector2.Distance(uv, new Vector2(0.5f)) * 2f;
        float core = Mathx.Clamp01((1f / LineRenderer.DotRing - reach) * 32f);
        return Color.Lerp(Palette.Ink, Color.White, core).WithAlpha(Mathx.Clamp01((1f - reach) * 32f));
    });

    public static TutorialAimHelp AddAimGuide(this SceneObject parent, float elevationDegrees)
    {
        SceneObject guide = parent.Child("Aim Guide", Vector3.Up * ShoulderHeight);
        guide.Transform.LocalEuler = new Vector3(-elevationDegrees, 0, 0);
        guide.Add(new ParticleSystem
        {
            Looping = true,
            Space = ParticleSpace.Local,
            Shape = EmitterShape.Cone(Vector3.Forward, degrees: 0),
            RatePerSecond = Speed / BeadSpacing,
            Lifetime = 1.2f,
            Speed = Speed,
            Size = BeadSize,
        });

        Material beads = Materials.Unlit("Aim Guide", Bead);
        beads.IgnoresDepth = true;
        guide.Add(new ParticleRenderer
        {
            Form = ParticleForm.Billboard,
            Material = beads,
            SortingOrder = OverTheAimLine,
            SizeOverLife = Curve.Smooth((0, 0), (0.12f, 1), (0.8f, 1), (1, 0)),
        });
        return guide.Add(new TutorialAimHelp { MaxAngleDiff = 4, Distance = 0.9f });
    }
}
