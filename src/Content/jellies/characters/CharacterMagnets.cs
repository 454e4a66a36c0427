/*
 * Gives the soft body its pull towards the animated skeleton by tying single particles to bones.
 * The constructor does all the work: each listed point becomes one right and one left magnet,
 * recorded together as a relation, which makes 16 body pairs and 2 arm pairs. Particles already
 * claimed are remembered, so the order of the calls decides who gets a contested one. The bones
 * must exist under the given nodes beforehand, since they are looked up by name.
 */
using static Quorvix.Pelmora.Softbody.ParticleGroupType;

namespace Quorvix.Pelmora.Content;

/// <summary>Hangs magnets on the skeleton, each at the rest position of the particle that it pulls.</summary>
internal sealed class CharacterMagnets
{
    private readonly SceneObject nodes;
    private readonly SoftParticles particles;
    private readonly Dictionary<MagnetGroup, Curve> curves;
    /// <summary>
    /// Holds both sides' claims, so no particle carries two magnets; Waist, for instance, picks
    /// from what Shoulders left in the chest zone.
    /// </summary>
    private readonly HashSet<int> taken = [];

    public CharacterMagnets(SceneObject nodes, SoftParticles particles, CharacterTuning tuning)
    {
        (this.nodes, this.particles, curves) = (nodes, particles, tuning.StandUpCurves);

        // The points lie outside the plain body, so that a fatter one is held by its outermost particles too.
        Pairs(MagnetGroup.Head, Head, _ => Skeleton.Head,
            new(0.4f, 1.95f, 0.4f), new(0.4f, 1.95f, -0.4f), new(0.4f, 1.4f, 0.5f), new(0.4f, 1.4f, -0.5f), new(0.7f, 1.62f, 0f));
        Pairs(MagnetGroup.Shoulders, Chest, _ => Skeleton.Chest, new(0.25f, 1.12f, 0.3f), new(0.25f, 1.12f, -0.3f));
        Pairs(MagnetGroup.Waist, Chest, _ => Skeleton.Spine, new(0.6f, 0.85f, 0f), new(0.3f, 0.85f, -0.5f));
        Pairs(MagnetGroup.Waist, Chest, _ => Skeleton.Hips, new(0.4f, 0.55f, 0.3f), new(0.4f, 0.55f, -0.3f));
        Pairs(MagnetGroup.Legs, Leg, Skeleton.Leg, new(0.25f, 0.32f, 0.2f), new(0.25f, 0.32f, -0.2f));
        Pairs(MagnetGroup.Feet, Leg, Skeleton.Foot, new(0.24f, 0.05f, 0.35f), new(0.1f, 0.05f, -0.15f), new(0.4f, 0.05f, -0.1f));

        // The rig is built left-handed; mirroring it changes hands.
        WeaponElbow = ArmPair(Skeleton.Arm, Skeleton.Elbow);
        WeaponHand = ArmPair(Skeleton.Forearm, CharacterModel.Fingertip);
    }

    public List<ParticleMagnetRelation> Relations { get; } = [];

    public SoftbodyParticleMagnet WeaponElbow { get; }

    public SoftbodyParticleMagnet WeaponHand { get; }

    private void Pairs(MagnetGroup group, ParticleGroupType zone, Func<float, string> bone, params Vector3[] points)
    {
        foreach (var point in points)
            Pair(group, group, zone, bone, point);
    }

    private SoftbodyParticleMagnet ArmPair(Func<float, string> bone, Vector3 point) =>
        Pair(MagnetGroup.WeaponHand, MagnetGroup.Arms, Arm, bone, point);

    /// <summary>
    /// The left particle is sought near the mirror image of the right particle actually chosen, not
    /// of the point, so the two stay matched when the nearest particle lies off the point.
    /// </summary>
    private SoftbodyParticleMagnet Pair(
        MagnetGroup leftGroup, MagnetGroup rightGroup, ParticleGroupType zone, Func<float, string> bone, Vector3 point)
    {
        var right = Magnet(rightGroup, bone(1f), particles.Nearest(point, Free(zone, 1f)));
        var left = Magnet(
            leftGroup, bone(-1f), particles.Nearest(particles.Positions[right.ParticleIndex].On(-1f), Free(zone, -1f)));
        Relations.Add(new ParticleMagnetRelation(left, right));
        return left;
    }

    /// <summary>
    /// Particles on the middle plane, with X about 0, belong to neither side and are skipped.
    /// </summary>
    private IEnumerable<int> Free(ParticleGroupType zone, float side) =>
        particles.In(zone).Where(i => particles.Positions[i].X * side > Mathx.Tiny && !taken.Contains(i));

    private SoftbodyParticleMagnet Magnet(MagnetGroup group, string bone, int particle)
    {
        // Claimed before the next search runs. A group without a stand-up curve throws at the
        // lookup below.
        taken.Add(particle);
        var magnet = new SoftbodyParticleMagnet { Group = group, ParticleIndex = particle, StandUpCurve = curves[group] };
        return Skeleton.Bone(nodes.Transform.FindDescendant(bone)!.SceneObject, $"{group} Magnet", particles.Positions[particle])
            .Add(magnet);
    }
}
