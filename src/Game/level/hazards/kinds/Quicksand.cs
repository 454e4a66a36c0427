/*
 * Swallows a character who has come to rest on the sand, once the HazardsManager plays the
 * sequence after the turn. PlayAsync draws the victim in, lets it linger, drops it, and then kills
 * and bursts it at the centre of the sand. Data sets the pace and Spiral gives the path. Spin
 * turns the body through all three phases, keeping its speed and angle in fields so that the
 * turning does not jump between them.
 */
using VoiceOver = Quorvix.Pelmora.Audio.AudioKeys.Character.VoiceOver;

namespace Quorvix.Pelmora.Level;

/// <summary>Sand that draws its victim in along a spiral, spinning and sinking, and then swallows it.</summary>
public sealed class Quicksand : CylinderHazard
{
    private const float SecondsAfterKill = 0.5f;

    private Quaternion startRotation;
    /// <summary>
    /// Speed and angle build up from zero and are not reset, as a hazard takes only one victim.
    /// </summary>
    private float spinSpeed;
    private float spinAngle;

    /// <summary>It travels along with the victim.</summary>
    public ParticleEffectType FollowSpiralEffect { get; set; }

    public QuicksandData Data { get; set; } = null!;

    protected override void OnCreate() => this.Prewarm(TextEffect, FollowSpiralEffect);

    protected override async Task PlayAsync(IHazardTarget target, CancellationToken token)
    {
        target.PrepareSinking(MagnetCollectionType.Sinking);
        await NextStep();

        var center = Transform.Position;
        startRotation = target.GetPoseRotation();
        var loop = GameAudio.Gameplay.GetQuicksandLoop(center);
        try
        {
            await DrawInAsync(target, loop, token);
            TextEffect.PlayOnce(TextEffectTarget);
            GameAudio.PlayCharacterVoiceOver(VoiceOver.Type.HurtLong, center);
            GameAudio.Gameplay.PlayQuicksandExit(center);
            HoldCameraStill(Transform);
            await EachStepAsync(Data.SinkLingerDuration, _ => Spin(target), token);
            await DropAsync(target, token);
        }
        finally
        {
            loop.End();
        }

        await PauseAsync(Data.GoreDelayDuration, token);
        target.Kill();
        target.GoreExplode(center + Vector3.Up * 0.1f, GoreToss, GoreType.Organs, burnt: false);
        await PauseAsync(SecondsAfterKill, token);
    }

    private async Task DrawInAsync(IHazardTarget target, ISound loop, CancellationToken token)
    {
        var spiral = new Spiral(target.GetPosition(), Transform.Position, Data.Rate, Data.Clockwise);
        var dust = FollowSpiralEffect.Begin(spiral.Start, Quaternion.Identity);
        try
        {
            await NextStep();
            loop.Play();
            GameAudio.PlayCharacterVoiceOver(VoiceOver.Type.JumpCharge, spiral.Center);
            LaterAsync(Data.SinkDuration / 2f, () => GameAudio.PlayJump(spiral.Center), token).Forget();

            float elapsed = 0f, moved = 0f, sunk = 0f;
            // Both shares must be full. If the way in takes 3 seconds and the sinking 2, the body
            // travels its last second at full depth.
            while (!token.IsCancellationRequested && (moved < 1f || sunk < 1f))
            {
                elapsed += Time.PhysicsDelta;
                (moved, sunk) = (Data.Travelled(elapsed, spiral.Length), Data.Sunk(elapsed));
                var point = spiral.PointAt(moved);
                dust?.SetPosition(point);
                // The depth counts from the height of the sand's centre, while the dust stays at
                // the height where the body started.
                target.SetPosition(point.WithY(spiral.Center.Y - Data.SinkDepth * sunk));
                Spin(target);
                await NextStep();
            }
        }
        finally
        {
            dust.IfAlive()?.Stop();
        }
    }

    private Task DropAsync(IHazardTarget target, CancellationToken token)
    {
        var from = target.GetPosition();
        // Counted from the sand as well: after a SinkDepth of 1, a DropDepth of 3 lowers the body
        // by 2 more.
        var to = from.WithY(Transform.Position.Y - Data.DropDepth);
        return EachStepAsync(Data.DropDuration, Drop, token);

        void Drop(float time)
        {
            target.SetPosition(Vector3.Lerp(from, to, Data.DropEase.Evaluate(time / Data.DropDuration)));
            Spin(target);
        }
    }

    private void Spin(IHazardTarget target)
    {
        // Adds one physics step's worth, so it must run once a step. With an acceleration of 90
        // and a SpinSpeed of 180, full speed comes after 2 seconds.
        spinSpeed = MathF.Min(spinSpeed + Time.PhysicsDelta * Data.SpinAcceleration, Data.SpinSpeed);
        spinAngle += spinSpeed * Time.PhysicsDelta;
        // The turn is applied on top of the starting rotation, so it goes about the world's
        // upright axis whichever way the victim faced.
        target.SetPoseRotation(Quaternion.Euler(0f, spinAngle, 0f) * startRotation);
    }
}
