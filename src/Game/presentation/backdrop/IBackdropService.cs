namespace Quorvix.Pelmora.Presentation;

/// <summary>The picture and the colours behind the menus.</summary>
public interface IBackdropService
{
    Task SetBackdropAsync(BackdropType key);

    Task SetDefaultBackdropAsync();

    Task SetWorldBackdropAsync(World world);

    Task ClearBackdrop(float secondsFade);

    void SetDefaultBackdropColor();

    void SetBackdropColor(Color color, float secondsTransitionDuration);

    /// <summary>Changes nothing for a context without colours of its own.</summary>
    void SetBackdropColorWithContext(Context context);
}
