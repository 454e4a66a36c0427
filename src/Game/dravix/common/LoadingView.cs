namespace Quorvix.Dravix;

/// <summary>The loading screen with its percentage.</summary>
public interface ILoadingView : IView
{
    /// <summary>Counts from the number shown to the value; ends early when another update takes over.</summary>
    Task UpdateLoadingIndicatorAsync(float value, float duration);
}

/// <inheritdoc cref="ILoadingView"/>
public sealed class LoadingView : AbstractView, ILoadingView
{
    private float currentLoadingValue;
    private Tween? tween;

    /// <summary>Raised with the percentage whenever it changes, for a layout that also draws it as a bar.</summary>
    public event Action<float>? Progressed;

    public enum UiB
    {
        None = 0,
        ProgressOutline = 1,
    }

    public override Type Type => typeof(ILoadingView);

    public Task UpdateLoadingIndicatorAsync(float value, float duration)
    {
        tween?.Kill();
        tween = Tween.To(() => currentLoadingValue, Show, value, duration).LinkTo(this);
        return tween.Finished;
    }

    private void Show(float percent)
    {
        currentLoadingValue = percent;
        Bindings.Get<OutlinedTextField>(UiB.ProgressOutline)!.Text = $"{percent:0}%";
        Progressed?.Invoke(percent);
    }
}
