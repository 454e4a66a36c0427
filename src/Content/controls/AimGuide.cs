namespace Quorvix.Pelmora.Content;

/// <summary>The tutorial's aim guide: a row of rings drifting out from the shoulder that shows how steeply to aim.</summary>
public static class AimGuide
{
    private const float ShoulderHeight = 1.3f;
    private const float Speed = 2f;
    private const float Reach = 3.8f;

    // Rings twice as wide as the aim line's first beads, with room inside for one of them: lined up, the player's own beads
    // run through the rings. A row of targets to lay the line into, never a second line of the same beads.
    public const float RingSize = 0.5f;
    private const float RingSpacing = 0.62f;

    // From the ring's middle out, as shares of its half width: the hole, an ink edge, the band that lights, an ink edge.
    public const float Hole = 0.56f;
    private const float InnerEdge = 0.64f;
    private const float OuterEdge = 0.88f;

    // Drawn over the scenery and after the aim line, whose beads show through the holes.
    private const int OverTheAimLine = 2;

    // A white band between two ink edges, see-through in the middle. The guide's white or green light is the colour of its
    // unlit paint, so the band shows white until the aim matches and then a clear green, while the edges stay dark over
    // sand and sky alike.
    private static readonly Texture Ring = Texture.Paint("Aim Guide Ring", 96, 96, uv =>
    {
        float reach = Vector2.Distance(uv, new Vector2(0.5f)) * 2f;
        float band = Mathx.Clamp01((reach - InnerEdge) * 40f) * Mathx.Clamp01((OuterEdge - reach) * 40f);
        float solid = Mathx.Clamp01((reach - Hole) * 40f) * Mathx.Clamp01((1f - reach) * 40f);
        return Color.Lerp(Palette.Ink, Color.White, band).WithAlpha(solid);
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
            RatePerSecond = Speed / RingSpacing,
            Lifetime = Reach / Speed,
            Speed = Speed,
            Size = RingSize,
        });

        Material rings = Materials.Unlit("Aim Guide", Ring);
        rings.IgnoresDepth = true;
        guide.Add(new ParticleRenderer
        {
            Form = ParticleForm.Billboard,
            Material = rings,
            SortingOrder = OverTheAimLine,
            SizeOverLife = Curve.Smooth((0, 0), (0.1f, 1), (0.85f, 1), (1, 0)),
        });
        return guide.Add(new TutorialAimHelp { MaxAngleDiff = 4, Distance = 0.9f, RingRadius = RingSize / 2f, Reach = Reach });
    }
}
