/*
 * Fires one projectile along the X axis and, if asked, triggers its secondary action once, at a
 * moment that depends on the kind of projectile. FireAtVictim finds an elevation by simulating the
 * flight and passes it to Fire. After that TapIfDue is polled, and IsDue decides by comparing the
 * projectile with the victim's head or, without a victim, with its spawn point. FireAtVictim needs
 * a victim, because Head dereferences it.
 */
using static Quorvix.Pelmora.Weapons.PropProjectileData;

namespace Jellbrawl.Playtest;

/// <summary>One shot on the shooting range, aimed and tapped as a good player would.</summary>
internal sealed class RangeShot(ProjectileBase bullet, Avatar? victim, bool withTap)
{
    private const float TapDistance = 4f;

    private bool hasTapped;

    public bool WasPerfect { get; private set; }

    private PropProjectileData Data => bullet.Data;
    private bool Dives => Data.SpeedBoost && Data.SpeedBoostDirection == Direction.Vertical;
    private bool Skims => Data.SpeedBoost && Data.SpeedBoostDirection == Direction.Horizontal;
    private bool Rains => bullet is SplitProjectile { SplitData: [{ LaunchDirection: ProjectileDirection.ForwardDown }, ..] };

    public void Fire(Vector3 muzzle, Vector3 direction)
    {
        bullet.Loaded();
        bullet.Transform.SetPose(muzzle, Quaternion.LookRotation(direction));
        bullet.SceneObject.SetActive(true);
        bullet.Launch(null, null, null, 1f);
    }

    /// <summary>At the head; over it for a tap that comes from above or behind, and under it for one that levels out.</summary>
    public void FireAtVictim(Vector3 muzzle)
    {
        // The first match wins, so a shot that both dives and returns is lifted by 3, not 1.2.
        float lift = !withTap ? 0f : Dives || Rains ? 3f : Data.Returning ? 1.2f : Skims ? -0.5f : 0f;
        var mark = Head() + Vector3.Up * lift;
        // Tries 0 to 39.9 degrees in steps of a tenth. MinBy keeps the first of equals, hence the
        // flattest.
        float elevation = Enumerable.Range(0, 400).Select(i => i * 0.1f).MinBy(degrees => MathF.Abs(HeightAt(degrees) - mark.Y));
        Fire(muzzle, Along(elevation));

        float HeightAt(float degrees)
        {
            // Steps at a quarter of the physics delta until the shot reaches the mark's X or falls
            // to height 0, so the loop also ends for shots that fall short.
            var (position, velocity) = (muzzle, Along(degrees) * Data.LaunchSpeed);
            while (position.X < mark.X && position.Y > 0f)
            {
                velocity += ProjectileCalculations.GetAcceleration(Data, velocity, Time.PhysicsDelta / 4f);
                position += velocity * (Time.PhysicsDelta / 4f);
            }

            return position.Y;
        }
    }

    /// <summary>Called every frame.</summary>
    public void TapIfDue()
    {
        if (!withTap || hasTapped || !bullet.IsAlive() || !bullet.IsLive || !IsDue())
            return;
        hasTapped = true;
        bullet.ShootSecondary();
        WasPerfect = bullet.PerfectExecution.IsActive;
    }

    private static Vector3 Along(float elevation) => new(Mathx.CosDeg(elevation), Mathx.SinDeg(elevation), 0f);

    private bool IsDue()
    {
        var position = bullet.Transform.Position;
        if (victim is null)
            return Vector3.Distance(position, bullet.SpawnPosition) > 2f * TapDistance;

        // Asked before the distance rules, so an active perfect window triggers the tap at any
        // range.
        if (bullet.PerfectExecution.UpdateIsActive())
            return true;
        var toHead = Head() - position;
        // True once the head is nearer along X than it is below: with the head 3 lower, from an X
        // distance just under 3.
        if (Rains)
            return toHead.X < -toHead.Y;
        if (Data.Recoil)
            return !bullet.IsActive && Vector3.Angle(bullet.Transform.Forward, toHead + Vector3.Down * 0.4f) < 8f;
        if (Data.CanExplode)
            return toHead.Length() < 1.1f;
        if (Data.Returning)
            return Data.ReturningStyle == ReturnStyle.Freeze ? toHead.X < 0f && toHead.Y > 0f : toHead.X < -1.2f;
        if (Dives)
            return toHead.X < 0.25f;
        if (Skims)
            return toHead.X < TapDistance && toHead.Y > -0.4f;
        return toHead.X < (Data.SpeedBoost ? 0.7f : 1f) * TapDistance;
    }

    private Vector3 Head()
    {
        var head = victim!.SoftbodyEntity.ParticleRegister.GetIndicesOfGroup(ParticleGroupType.Head);
        return head.Aggregate(Vector3.Zero, (sum, i) => sum + victim.SoftbodyEntity.Softbody.GetParticlePosition(i)) / head.Count;
    }
}
