namespace Quorvix.Pelmora.Content;

/// <summary>The tutorial's aim guide: a stream of beads that shows how steeply to aim.</summary>
public static class AimGuide
{
    private const float ShoulderHeight = 1.3f;

    public static TutorialAimHelp AddAimGuide(this SceneObject parent, float elevationDegrees)
    {
        SceneObject guide = parent.Child("Aim Guide", Vector3.Up * ShoulderHeight);
        guide.Transform.LocalEuler = new Vector3(-elevationDegrees, 0, 0);
        guide.Add(new ParticleSystem
        {
            Looping = true,
            Space = ParticleSpace.Local,
            Shape = EmitterShape.Cone(Vector3.Forward, degrees: 0),
            // Far enough apart to read as a dotted path like the aim line's: closer, the beads ran together into a lumpy rope.
            RatePerSecond = 5,
            Lifetime = 1.2f,
            Speed = 3.2f,
            Size = 0.34f,
        });

        // Deep violet under the guide's white and green, which are light added to it: over grey the beads came out white
        // and pale mint, and were lost against pale targets, tents and sand.
        guide.Add(new ParticleRenderer
        {
            Form = ParticleForm.Mesh,
            Mesh = Shapes.Ball(0.5f).Paint(0x24124D).Glossy(),
            Material = Materials.Toy,
            SizeOverLife = Curve.Smooth((0, 0), (0.15f, 1), (0.7f, 0.8f), (1, 0)),
        });
        return guide.Add(new TutorialAimHelp { MaxAngleDiff = 4, Distance = 0.9f });
    }
}
