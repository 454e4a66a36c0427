namespace Quorvix.Pelmora.Weapons;

/// <summary>The aim lines in the arena now, for the interface that keeps its buttons off them on the screen.</summary>
public static class AimLines
{
    /// <summary>Every line whose launcher is in the arena; one with no points is not drawn.</summary>
    public static readonly Presentation.InArena<LineRenderer> Drawn = new();
}
