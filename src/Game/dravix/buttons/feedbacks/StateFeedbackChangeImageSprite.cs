namespace Quorvix.Dravix;

/// <summary>Gives an image another sprite at that sprite's own size, mirrored if wanted.</summary>
public sealed class StateFeedbackChangeImageSprite : AbstractStateFeedback
{
    public Image Image { get; set; } = null!;

    public Sprite? Sprite { get; set; }

    public bool Flip { get; set; }

    public override void Feedback()
    {
        Image.Sprite = Sprite;
        Vector3 scale = Image.Transform.LocalScale;
        Image.Transform.LocalScale = scale.WithX(MathF.CopySign(scale.X, Flip ? -1 : 1));
        Image.SetNativeSize();
    }
}
