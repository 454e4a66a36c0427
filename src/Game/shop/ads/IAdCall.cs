namespace Quorvix.Pelmora.Shop;

/// <summary>Loads and shows one format of advertisement.</summary>
public interface IAdCall
{
    bool IsReady { get; }

    /// <summary>Whether the driver is able to load.</summary>
    bool Initialized { get; }

    void Prepare();

    /// <summary>Valid when the advertisement was watched to its close.</summary>
    Task<Result<Void>> Show(AdCategory category);
}
