/*
 * Turns finger movement into the pitch of a looping sound. Follow eases the pitch toward a target
 * and starts or stops the loop as it crosses two thresholds. Stop releases the sound, and the next
 * Follow fetches another.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>The whirr of the turning arm: it sounds while the finger moves, and rises with its speed.</summary>
public sealed class AimLoopSound
{
    private const float StillMovement = 0.02f;
    private const float FastestMovement = 20;
    private const float HighestPitch = 10;
    private const float PitchResponse = 50;
    /// <summary>
    /// Starting above the stop level keeps a pitch that hovers between the two from switching the
    /// loop on and off.
    /// </summary>
    private const float StartPitch = 1.01f;
    private const float StopPitch = 1.001f;

    private ISound? aimLoop = GameAudio.GetAimLoop();
    private float currentPitch = 1;
    private bool stopped = true;

    public void Follow(float movement)
    {
        float strength = MathF.Abs(movement) < StillMovement ? 0 : MathF.Min(MathF.Abs(movement) / FastestMovement, 1);
        // Squaring holds slow movements low: a movement of 10 gives strength 0.5 and a target of 1
        // + 9 × 0.25 = 3.25.
        float targetPitch = Mathx.Lerp(1, HighestPitch, strength * strength);
        currentPitch = Mathx.Lerp(currentPitch, targetPitch, FloatUtils.SmoothLerp(PitchResponse));
        if (aimLoop is null)
        {
            // This call only fetches the sound; playing can begin with the next one.
            aimLoop = GameAudio.GetAimLoop();
            return;
        }

        if (stopped && currentPitch > StartPitch)
        {
            aimLoop.Play();
            stopped = false;
        }
        else if (!stopped && currentPitch <= StopPitch)
        {
            Stop();
        }

        // Stop may just have cleared the field, hence the null check.
        aimLoop?.ChangePitch(currentPitch);
    }

    public void Stop()
    {
        aimLoop?.Stop();
        aimLoop?.Release();
        (aimLoop, stopped) = (null, true);
    }
}
