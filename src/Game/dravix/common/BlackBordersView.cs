/*
 * Animates the height of letterbox borders with a single tween, each border as wide as the screen.
 * Animate stops the running tween, jumps to the starting height and eases to the other end.
 */
namespace Quorvix.Dravix;

/// <summary>The letterbox of a cinematic.</summary>
public interface IBlackBordersView : IView
{
    /// <summary>Grows the borders from nothing, or with false shrinks them from their full height.</summary>
    void Animate(bool value, float duration);
}

/// <inheritdoc cref="IBlackBordersView"/>
public sealed class BlackBordersView : AbstractView, IBlackBordersView
{
    private Tween? sequence;

    public RectTransform[] Borders { get; set; } = [];
    public override Type Type => typeof(IBlackBordersView);

    public void Animate(bool value, float duration)
    {
        sequence?.Kill();
        // Half the share goes to each border: a height of 1000 and a factor of 0.2 give 100 each.
        float full = Screen.Height * GetData<BlackBordersViewData>()!.ScreenHeightFactor * 0.5f;
        (float from, float to) = value ? (0f, full) : (full, 0f);
        SetHeight(from);
        sequence = Tween.To(() => from, SetHeight, to, duration).WithEase(Ease.OutSine).LinkTo(this);
    }

    protected override void OnInteractionChanged(bool value)
    {
        // Every opening starts without borders, until Animate grows them.
        if (value)
            SetHeight(0f);
    }

    private void SetHeight(float height)
    {
        foreach (RectTransform border in Borders)
            border.SizeDelta = new Vector2(Screen.Width, height);
    }
}
