/*
 * Follows a touch while there is one, and runs the spin down when there is none. Drag turns the
 * object by the finger's sideways movement and keeps the last step as a velocity, which OnFrame
 * goes on applying and shortening until it is down to the rest speed.
 */
namespace Quorvix.Pelmora.Presentation;

/// <summary>Turns its object with a drag that begins near the middle of the screen, and lets it spin out afterwards.</summary>
public sealed class RotateWithInput : Component
{
    private const float RotationSpeed = 5f;
    private const float Deceleration = 8f;
    private const float DragAreaRadius = 350f;
    private const float RestSpeed = 0.1f;

    private Vector2 lastInputPosition;
    private Vector2 rotationVelocity;
    private bool isDragging;

    /// <summary>In degrees a frame.</summary>
    public float MaxSpeed { get; set; } = 10f;

    protected override void OnFrame()
    {
        if (Input.Touch is { } touch)
        {
            Drag(touch);
            return;
        }

        isDragging = false;
        if (rotationVelocity.Length() <= RestSpeed)
            return;

        Turn(rotationVelocity.X);
        rotationVelocity = Shortened(rotationVelocity, MathF.Max(rotationVelocity.Length() - Deceleration * Time.Delta, 0f));
    }

    private static Vector2 Shortened(Vector2 vector, float length) => vector.Normalized * MathF.Min(vector.Length(), length);

    private void Drag(Touch touch)
    {
        // A touch that begins outside the radius is ignored until it is lifted, as only its
        // beginning can start a drag.
        if (touch.Phase == TouchPhase.Began && !isDragging && Vector2.Distance(touch.Position, Screen.Size / 2f) < DragAreaRadius)
            (isDragging, lastInputPosition, rotationVelocity) = (true, touch.Position, Vector2.Zero);
        if (!isDragging || touch.Phase != TouchPhase.Moved)
            return;

        Vector2 step = (touch.Position - lastInputPosition) * RotationSpeed * Time.Delta;
        Turn(step.X);
        // The cap holds for the spin, not for the turn just made, and for the whole length: a step
        // of (12, 16) is 20 long and becomes (6, 8) at a cap of 10.
        rotationVelocity = Shortened(step, MaxSpeed);
        lastInputPosition = touch.Position;
    }

    private void Turn(float degrees) => Transform.RotateAround(Transform.Position, Vector3.Up, -degrees);
}
