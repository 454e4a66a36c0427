namespace Quorvix.Pelmora.MatchScreens;

/// <summary>Who meets on the versus screen, and with what.</summary>
public interface IVsViewData : IViewData
{
    Character[] Characters { get; set; }
    Projectile[] Bullets { get; set; }
}

/// <inheritdoc cref="IVsViewData"/>
public sealed class VsViewData : ViewData, IVsViewData
{
    public Character[] Characters { get; set; } = [];
    public Projectile[] Bullets { get; set; } = [];
}
