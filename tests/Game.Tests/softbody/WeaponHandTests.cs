using Quorvix.Pelmora.Content;

namespace Quorvix.Pelmora.Tests;

public sealed class WeaponHandTests : JellyFixture
{
    [Fact]
    public void Changing_hands_mirrors_the_rig_and_swaps_the_paired_magnets_and_changing_back_restores_them()
    {
        var avatar = Stand();
        var hand = avatar.WeaponHandController;
        var magnets = avatar.FindAllInChildren<SoftbodyParticleMagnet>(includeInactive: true);
        int[] left = [.. magnets.Select(magnet => magnet.ParticleIndex)];

        hand.SetState(Handedness.RightHanded);
        int[] right = [.. magnets.Select(magnet => magnet.ParticleIndex)];
        Assert.Equal(new Vector3(-1f, 1f, 1f), hand.NodesTransform.LocalScale);
        Assert.Equal(2 * hand.ParticleMagnetRelations.Count, right.Zip(left).Count(pair => pair.First != pair.Second));
        Assert.Equal(left.Order(), right.Order());

        hand.SetState(Handedness.LeftHanded);
        Assert.Equal(Vector3.One, hand.NodesTransform.LocalScale);
        Assert.Equal(left, magnets.Select(magnet => magnet.ParticleIndex));
        Assert.Throws<NotImplementedException>(() => hand.SetState(Handedness.None));
    }

    [Fact]
    public void The_default_stance_lets_the_weapon_hang_and_the_fight_stance_takes_it_back_in_the_same_hand()
    {
        var avatar = Stand(hand: Handedness.RightHanded);
        var hand = avatar.WeaponHandController;
        Assert.True(hand.IdleWeaponRotation.IsOperating && !hand.WeaponRotation.IsOperating && !hand.HandConstraint.Enabled);

        avatar.SetFightStance();
        Game.Run(1f);
        Assert.True(!hand.IdleWeaponRotation.IsOperating && hand.WeaponRotation.IsOperating && hand.HandConstraint.Enabled);
        Assert.Equal(hand.RightHandData.AimX, hand.WeaponRotation.AnchorX);
        Assert.Equal(-1f, hand.NodesTransform.LocalScale.X);

        avatar.SetDefaultStance();
        Assert.True(hand.IdleWeaponRotation.IsOperating && !hand.WeaponNodePositionConstraint.IsOperating);
    }

    [Fact]
    public void A_cheer_lets_go_of_the_aim_that_would_hold_the_launcher_before_the_face_and_lasts_past_its_clip()
    {
        var avatar = Stand();
        var hand = avatar.WeaponHandController;
        avatar.SetFightStance();
        Game.Run(1f);

        avatar.Celebrate();
        Game.Run(1f);
        var cheer = avatar.Animations.Animator.OverrideInput;
        float time = cheer.NormalizedTime;

        // Called again, as the end of the match does after the deciding death, it goes on with the same cheer.
        avatar.Celebrate();
        Game.Run(2f);
        Assert.True(hand.IdleWeaponRotation.IsOperating && !hand.HandConstraint.Enabled);
        Assert.Equal(("Celebration", 1f), (cheer.Clip?.Name, cheer.Weight));
        Assert.True(cheer.NormalizedTime > time);
    }

    /// <summary>
    /// One figure of each silhouette: ears on the crown, a big round head, branches, wings, a tall wrapped body, a fat belly,
    /// a round balloon of a body, hair spikes. Through a whole hop of the cheer the launcher, about half a metre from the hand,
    /// keeps clear of the head and of all that hangs from it, and is held up at the side for every one of them alike.
    /// </summary>
    [Theory]
    [MemberData(nameof(Families))]
    public void A_cheer_holds_the_launcher_up_at_the_side_clear_of_the_head_whatever_the_figure(Character character)
    {
        const float launcher = 0.5f;
        var (avatar, body, socket) = StandInFightStance(character);
        var zones = avatar.SoftbodyEntity.ParticleRegister;
        int[] head = [.. zones.GetIndicesOfGroup(ParticleGroupType.Head), .. zones.GetIndicesOfGroup(ParticleGroupType.Other)];

        avatar.Celebrate();
        Game.Run(1f);
        var (nearest, lowest, highest) = (float.MaxValue, float.MaxValue, float.MinValue);
        for (var frame = 0; frame < 144; frame++)
        {
            Game.Run(1f / 60f);
            var (from, along) = (socket.Position, socket.Forward * launcher);
            foreach (var particle in head)
            {
                var point = body.GetParticlePosition(particle);
                var t = Mathx.Clamp01(Vector3.Dot(point - from, along) / along.LengthSquared());
                nearest = MathF.Min(nearest, Vector3.Distance(point, from + along * t));
            }

            var rise = MathF.Asin(Mathx.Clamp(socket.Forward.Y, -1f, 1f)) * 180f / MathF.PI;
            (lowest, highest) = (MathF.Min(lowest, rise), MathF.Max(highest, rise));
        }

        // Upright beside the head it ran through long ears, branches and wings; left to sag, it pointed at the ground.
        Assert.True(
            nearest > 0.09f && lowest > -5f && highest < 75f,
            $"{character}: {nearest:F3} m from the head, raised {lowest:F0} to {highest:F0} degrees");
    }

    /// <summary>
    /// While the other side shoots, the lens looks at the figure from where the shot comes, so a launcher raised to the face
    /// shows its mouth over the eyes. Through a whole loop of the taunt it stays below the head, for every build alike.
    /// </summary>
    [Theory]
    [InlineData(Character.Bunny)]
    [InlineData(Character.FatCat)]
    [InlineData(Character.Mummy)]
    [InlineData(Character.Bloater)]
    public void A_taunt_keeps_the_launcher_below_the_face_whatever_the_figure(Character character)
    {
        const float launcher = 0.5f;
        var (avatar, body, socket) = StandInFightStance(character);
        int[] head = [.. avatar.SoftbodyEntity.ParticleRegister.GetIndicesOfGroup(ParticleGroupType.Head)];

        avatar.SetTauntStance();
        avatar.SetIdleAim();
        Game.Run(1f);
        var (closest, frameOfClosest) = (float.MaxValue, 0);
        for (var frame = 0; frame < 96; frame++)
        {
            Game.Run(1f / 60f);
            var chin = head.Min(particle => body.GetParticlePosition(particle).Y);
            var top = MathF.Max(socket.Position.Y, (socket.Position + socket.Forward * launcher).Y);
            if (chin - top < closest)
                (closest, frameOfClosest) = (chin - top, frame);
        }

        // Pumped up with the free fist, it rose to eye height beside the cheek and pointed straight ahead.
        Assert.True(closest > 0.15f, $"{character}: {closest:F2} m below the chin at frame {frameOfClosest}");
    }

    // The figure standing ready to fight, a second on, with its body and the socket its launcher hangs from.
    private (Avatar Avatar, SoftbodyActor Body, Transform Socket) StandInFightStance(Character character)
    {
        var avatar = Stand(character: character);
        avatar.SetFightStance();
        Game.Run(1f);
        return (avatar, avatar.SoftbodyEntity.Softbody, avatar.Transform.FindChild(Characters.WeaponSocket)!);
    }
}
