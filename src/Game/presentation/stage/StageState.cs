namespace Quorvix.Pelmora.Presentation;

/// <summary>Which set stands on the <see cref="Stage"/>.</summary>
public enum StageState
{
    Show = 0,
    Hide = 1,
    ShowSecondary = 2,
    PhotoShoot = 3,
}
