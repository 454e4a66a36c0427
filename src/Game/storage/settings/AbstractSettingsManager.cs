namespace Quorvix.Pelmora.Storage;

/// <summary>Base of the settings managers. A load replaces the record, so it is fetched on every access and never kept.</summary>
public abstract class AbstractSettingsManager<T>(Func<T> getter)
{
    protected T MySettings => getter();
}
