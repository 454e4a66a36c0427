namespace Quorvix.Pelmora.Softbody;

/// <summary>Logs the collision registry when L is pressed.</summary>
public sealed class SoftbodyCollisionDebugger : Component
{
    protected override void OnFrame()
    {
        if (Input.TypedText.Contains('l', StringComparison.OrdinalIgnoreCase))
            SoftbodyCollisionLocator.Service.LogRegistry();
    }
}
