using System.Diagnostics.CodeAnalysis;

namespace Quorvix.Pelmora.Weapons;

/// <summary>Tests on props.</summary>
public static class PropAmmoExtensions
{
    /// <summary>False for no prop, and for one whose object has been destroyed.</summary>
    public static bool IsValid([NotNullWhen(true)] this IPropAmmo? prop) => prop.IsAlive();
}
