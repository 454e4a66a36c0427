using static Quorvix.Pelmora.Softbody.ParticleGroupType;

namespace Quorvix.Pelmora.Content;

/// <summary>
/// Turns a <see cref="Figure"/> into a soft body with the zones and the particle groups that the game looks for.
/// </summary>
public static class CharacterModel
{
    public const string HeadForwardGroup = "Head Forward";
    public const string HeadUpGroup = "Head Up";

    private const string BoundsCheckGroup = "BoundsCheck";

    private static readonly Vector3 AlongForearm = (Skeleton.Hand - Skeleton.Elbow).Normalized * 0.045f;
    private static readonly Vector3 AcrossHand = Vector3.ProjectOnPlane(Vector3.Up, AlongForearm).Normalized * 0.045f;

    public static Vector3 Fingertip => Skeleton.Hand + AlongForearm;

    public static Vector3 Wrist => Skeleton.Hand - AlongForearm;

    /// <summary>The pair of particles along a hand, then the pair across it.</summary>
    public static string[] HandGroups(float side) => [Skeleton.Sided("Hand Forward", side), Skeleton.Sided("Hand Up", side)];

    public static SoftModel Build(Figure figure) => new(new SoftRecipe(
    [
        new SoftPart(figure.Torso, Chest),
        new SoftPart(figure.Head, Head) { Melt = 0.11f, Firmness = 1.15f },
        new SoftPart(figure.Leg.MirrorX(), Leg) { Melt = 0.07f, Firmness = 1.25f },
        new SoftPart(figure.Arm.MirrorX(), Arm) { Melt = 0.07f, Firmness = 1.1f, IsLimb = true },
        .. figure.Extras,
    ])
    {
        Spacing = 0.112f,
        Firmness = 66f,
        Seeds = [.. Skeleton.Sides.SelectMany(side => ArmSeeds().Select(seed => seed.On(side)))],
        Paint = figure.Paint,
        Finish = skin => skin.Print(figure.FaceCenter, figure.FaceSize, figure.FaceSize)
            + figure.Trim.Print(figure.FaceCenter, figure.FaceSize, figure.FaceSize, bare: true),
        Cell = 0.036f,
        Groups = particles => Groups(particles, figure),
    });

    private static Vector3[] ArmSeeds() =>
    [
        Vector3.Lerp(Skeleton.Shoulder, Skeleton.Elbow, 0.34f),
        Vector3.Lerp(Skeleton.Shoulder, Skeleton.Elbow, 0.67f),
        Skeleton.Elbow,
        Vector3.Lerp(Skeleton.Elbow, Wrist, 0.5f),
        Wrist,
        Fingertip,
        Skeleton.Hand - AcrossHand,
        Skeleton.Hand + AcrossHand,
    ];

    private static IEnumerable<SolverParticleGroup> Groups(SoftParticles particles, Figure figure)
    {
        yield return new(HitGroundAction.Head, [.. particles.In(Head)]);
        yield return new(HitGroundAction.Chest, [.. particles.In(Chest)]);

        var crown = figure.Crown;
        // The hats ride on these: a pair just under the top of the skull follows the part of the head that a hat rests on, where
        // one lower down lets the crown bulge up through a hat or sink away under its back as the head is squeezed.
        yield return Group(HeadForwardGroup, Head, crown + new Vector3(0f, -0.1f, -0.26f), crown + new Vector3(0f, -0.1f, 0.26f));
        yield return Group(HeadUpGroup, Head, crown + Vector3.Down * 0.6f, crown);

        foreach (var side in Skeleton.Sides)
        {
            yield return Group(HandGroups(side)[0], Arm, Wrist.On(side), Fingertip.On(side));
            yield return Group(
                HandGroups(side)[1], Arm, (Skeleton.Hand - AcrossHand).On(side), (Skeleton.Hand + AcrossHand).On(side));
        }

        // The ends and the middle of the trunk: a hazard has the character only when it has all of these.
        Vector3[] trunk = [figure.FaceCenter, new(0f, 0.85f, 0f), Skeleton.Ankle, Skeleton.Ankle.On(-1f)];
        yield return new(BoundsCheckGroup, [.. trunk.Select(point => particles.Nearest(point))]);

        SolverParticleGroup Group(string name, ParticleGroupType zone, params Vector3[] points) =>
            new(name, [.. points.Select(point => particles.Nearest(point, particles.In(zone)))]);
    }
}
