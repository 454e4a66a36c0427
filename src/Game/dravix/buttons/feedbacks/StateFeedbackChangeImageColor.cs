/*
 * Overwrites the image's colour when a listed state is shown; the earlier colour is not kept.
 */
namespace Quorvix.Dravix;

/// <summary>Tints an image.</summary>
public sealed class StateFeedbackChangeImageColor : AbstractStateFeedback
{
    public Image Image { get; set; } = null!;

    public Color Color { get; set; } = Color.White;

    public override void Feedback() => Image.Color = Color;
}
