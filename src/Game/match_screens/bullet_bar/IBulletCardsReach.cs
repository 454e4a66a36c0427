namespace Quorvix.Pelmora.MatchScreens;

/// <summary>
/// How far into the bottom left corner of the picture the bullet cards and the skip button reach, while they are shown.
/// </summary>
public interface IBulletCardsReach
{
    bool IsVisible { get; }

    /// <summary>
    /// Writes the top right corner of each card and button shown, as shares of the screen's width and height from its
    /// bottom left corner, as many as fit, and counts them. What each covers is taken to run on to the screen's edges.
    /// </summary>
    int Corners(Span<Vector2> corners);
}
