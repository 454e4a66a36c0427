namespace Quorvix.Dravix;

/// <summary>Sets a layout group's padding between two paddings, by the shape of the screen.</summary>
public sealed class LayoutAspectRatioCompensator : Component
{
    public LayoutGroup? Layout { get; set; }

    public Padding From { get; set; } = new(2.16f, 150, 150, 150, 150);

    public Padding To { get; set; } = new(1.8f, 0, 0, 150, 150);

    public Insets GetNewPadding(float aspectRatio = Screen.Aspect)
    {
        float t = Mathx.InverseLerp(From.AspectRatio, To.AspectRatio, aspectRatio);
        return new Insets(
            Side(From.Left, To.Left), Side(From.Right, To.Right), Side(From.Top, To.Top), Side(From.Bottom, To.Bottom));

        float Side(int from, int to) => MathF.Ceiling(Mathx.Lerp(from, to, t));
    }

    protected override void OnCreate() => Layout?.Padding = GetNewPadding();

    /// <summary>The padding that suits a screen of this width over height.</summary>
    public sealed record Padding(float AspectRatio, int Left, int Right, int Top, int Bottom);
}
