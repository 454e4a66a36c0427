namespace Quorvix.Pelmora.Presentation;

/// <summary>The picture and the colours behind the menus.</summary>
public interface IBackdropService
{
    Task SetBackdropAsync(BackdropType key);

    /// <summary>Has a picture that will surely show next made ahead of it, as the search's while the hub is looked at.</summary>
    Task ExpectBackdropAsync(BackdropType key) => Task.CompletedTask;

    Task SetDefaultBackdropAsync();

    Task SetWorldBackdropAsync(World world);

    Task ClearBackdrop(float secondsFade);

    void SetDefaultBackdropColor();

    void SetBackdropColor(Color color, float secondsTransitionDuration);

    /// <summary>Changes nothing for a context without colours of its own.</summary>
    void SetBackdropColorWithContext(Context context);
}
