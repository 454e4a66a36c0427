namespace Quorvix.Pelmora.HubScreens;

/// <summary>
/// Rides on the first-evolution guide's marker and remembers which bullet the guide speaks of, and whether its step wants
/// the marker in sight: the marker's words and hand belong to that bullet's panel, not to another bullet's picked meanwhile.
/// </summary>
public sealed class BulletGuideFocus : Component
{
    /// <summary>The bullet the guide opened on, or the one evolved since.</summary>
    public Projectile Bullet { get; set; }

    /// <summary>True while a step shows the marker: before the evolve button is pressed, and after the evolution.</summary>
    public bool IsDue { get; set; }

    /// <summary>True while a card's hint is open on the line above the upgrade panel, where the marker's bubble stands.</summary>
    public bool MakesWay { get; set; }

    /// <summary>How opaque the marker is to be over the panel of <paramref name="selected"/>.</summary>
    public float AlphaOver(Projectile selected) => IsDue && !MakesWay && selected == Bullet ? 1f : 0f;
}
