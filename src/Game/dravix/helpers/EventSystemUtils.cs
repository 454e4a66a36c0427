namespace Quorvix.Dravix;

/// <summary>Lets controls that work on the world ignore touches meant for the interface.</summary>
public static class EventSystemUtils
{
    public static bool IsUIBlocking(Vector2 position) => EventSystem.IsOverInterface(position);
}
