/*
 * Tracks whether a character stands on floor, from trigger callbacks that raise and lower a
 * contact count. IsGrounded combines that count with a time-out, which Timeout starts directly or
 * through the facade's set-free request. One routine runs the time-out down, and a second one
 * enlarges the feet if the body stays ungrounded too long. Listeners get the raw count from
 * OnContactsChanged and the combined state from OnGroundedChanged.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>
/// Counts the floor objects that the character's trigger feet touch. During a time-out it is airborne regardless.
/// </summary>
public sealed class GroundCheck : Component, ITriggerEnter, ITriggerExit
{
    public const float ColliderBaseSize = 0.3f;

    private const float SetFreeSeconds = 2f;
    private const float SecondsBeforeGrowing = 5f;
    private const float FirstGrowth = 0.1f;
    private const float GrowthPerFrame = 0.005f;

    private SoftbodyEntityFacade entityFacade = null!;
    private int contacts;
    private float timeoutSeconds;
    private Routine? timeout;
    private Routine? fallback;

    public event Action<int>? OnContactsChanged;

    public event Action<bool>? OnGroundedChanged;

    public IReadOnlyList<CapsuleCollider> Colliders { get; set; } = [];

    public bool IsGrounded => RawIsGrounded && timeoutSeconds <= 0f;

    /// <summary>Touching, whatever the time-out.</summary>
    public bool RawIsGrounded => contacts > 0;

    public static bool IsFloorCollision(Collider other) => other.SceneObject.Layer == GameLayers.Floor;

    /// <summary>During a time-out this only replaces the time that is left.</summary>
    public void Timeout(float seconds)
    {
        // Set before the routine starts, because the routine's first event reads IsGrounded, which
        // depends on it.
        timeoutSeconds = seconds;
        if (timeout is not { IsRunning: true })
            timeout = StartRoutine(TimeoutRoutine());
    }

    public void SetFreeTimeout(Vector3 force) => Timeout(SetFreeSeconds);

    public void OnTriggerEntered(Collider other)
    {
        if (!IsFloorCollision(other))
            return;

        contacts++;
        OnContactsChanged?.Invoke(contacts);
        // Only the first contact can ground the character. A touch during a time-out stays silent
        // here and is announced when the time-out ends.
        if (contacts == 1 && IsGrounded)
            OnGroundedChanged?.Invoke(true);
    }

    public void OnTriggerExited(Collider other)
    {
        // OnDisable zeroes the count, so an exit that arrives afterwards must not push it below
        // zero.
        if (contacts == 0 || !IsFloorCollision(other))
            return;

        contacts--;
        OnContactsChanged?.Invoke(contacts);
        // During a time-out listeners have already been told that the character is airborne.
        if (contacts == 0 && timeoutSeconds <= 0f)
            OnGroundedChanged?.Invoke(false);
    }

    protected override void OnCreate() => entityFacade = Require<SoftbodyEntity>().EntityFacade;

    protected override void OnEnable() => entityFacade.OnSetFreeRequest += SetFreeTimeout;

    protected override void OnDisable()
    {
        (contacts, timeoutSeconds) = (0, 0f);
        entityFacade.OnSetFreeRequest -= SetFreeTimeout;
    }

    private IEnumerator TimeoutRoutine()
    {
        OnGroundedChanged?.Invoke(IsGrounded);
        fallback?.Stop();
        fallback = StartRoutine(FallbackRoutine());
        while (timeoutSeconds > 0f)
        {
            yield return null;
            timeoutSeconds -= Time.Delta;
        }

        if (RawIsGrounded)
            OnGroundedChanged?.Invoke(true);
    }

    /// <summary>A body that lies on something other than floor grows its feet until they find some.</summary>
    private IEnumerator FallbackRoutine()
    {
        try
        {
            // Grounding ends this wait early, and then the growing loop below is skipped as well.
            for (var left = SecondsBeforeGrowing; left > 0f && !IsGrounded; left -= Time.Delta)
                yield return null;

            // The first radius set is 0.405, then 0.41, and so on by 0.005 a frame.
            for (var size = ColliderBaseSize + FirstGrowth; !IsGrounded;)
            {
                // Feet that touch floor during a time-out keep their size, and the loop waits for
                // the time-out to end.
                if (!RawIsGrounded)
                    SetFeetSize(size += GrowthPerFrame);
                yield return null;
            }
        }
        finally
        {
            SetFeetSize(ColliderBaseSize);
        }
    }

    private void SetFeetSize(float radius)
    {
        foreach (var foot in Colliders)
            foot.Radius = radius;
    }
}
