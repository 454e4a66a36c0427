namespace Quorvix.Dravix;

/// <summary>Sets how opaque an image is.</summary>
public sealed class StateFeedbackChangeImageAlpha : AbstractStateFeedback
{
    public Image Image { get; set; } = null!;

    public float Alpha { get; set; }

    public override void Feedback() => Image.Alpha = Alpha;
}
