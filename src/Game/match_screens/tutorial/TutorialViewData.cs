namespace Quorvix.Pelmora.MatchScreens;

/// <summary>The data of the <see cref="TutorialView"/>.</summary>
public sealed class TutorialViewData : ViewData
{
    /// <summary>In seconds.</summary>
    public float HowToPlayDuration { get; init; }
}
