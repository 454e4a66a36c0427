namespace Quorvix.Pelmora.Content;

/// <summary>
/// Fades a sideways list into its panel at an end past which more of it lies, so that a list of whole columns, which
/// shows no cut column at its edge, still says that it scrolls; an end that the list has reached stays clear. An arrow on
/// a fade comes and goes with it.
/// </summary>
internal sealed class ScrollEndFades : Component
{
    public required ScrollView Scroll { get; init; }
    public required Graphic Start { get; init; }
    public required Graphic End { get; init; }
    public Graphic? StartArrow { get; init; }
    public Graphic? EndArrow { get; init; }

    /// <summary>How far the list must still go past an end for its fade to be whole.</summary>
    public float Reach { get; init; } = 96f;

    // The list reports where it stands late in the frame in which it first shows, and whenever it moves.
    protected override void OnEnable() => Scroll.ValueChanged += Show;

    protected override void OnDisable() => Scroll.ValueChanged -= Show;

    private void Show(Vector2 position)
    {
        float range = MathF.Max(Scroll.Content.Size.X - Scroll.Viewport.Size.X, 0f);
        float travelled = Math.Clamp(position.X, 0f, 1f) * range;
        Start.Alpha = Math.Clamp(travelled / Reach, 0f, 1f);
        End.Alpha = Math.Clamp((range - travelled) / Reach, 0f, 1f);
        StartArrow?.Alpha = Start.Alpha;
        EndArrow?.Alpha = End.Alpha;
    }
}
