namespace Quorvix.Pelmora.Content;

/// <summary>
/// Once its swarm has left the place where it hovered, lifts the cloud of mosquitoes up from where the swarm flies to, the
/// middle of a character's body, to buzz round its head. The cloud is packed tight to hover clear of the aim and the health
/// bars, and round the middle of the body most of it circled inside the jelly, where the bites came from nothing in view.
/// </summary>
internal sealed class SwarmLift : Component
{
    private const float RiseSpeed = 1.5f;

    private Vector3? place;

    public required Transform Cloud { get; init; }

    /// <summary>How far above the swarm the cloud rides, in metres, as the world's up.</summary>
    public float Height { get; init; }

    protected override void OnFrame()
    {
        place ??= Transform.Position;
        if (Transform.Position == place)
            return;

        Vector3 wanted = Vector3.Transform(Vector3.UnitY * Height, Quaternion.Inverse(Transform.Rotation));
        Cloud.LocalPosition = Vector3.MoveTowards(Cloud.LocalPosition, wanted, RiseSpeed * Time.Delta);
    }
}
