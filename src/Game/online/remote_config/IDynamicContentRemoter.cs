namespace Quorvix.Pelmora.Online;

/// <summary>A source of remote values.</summary>
public interface IDynamicContentRemoter
{
    /// <summary>Whether the source has its values.</summary>
    bool IsInitialized { get; }

    /// <summary>Applies the texts that the last run saw.</summary>
    void SetPreviousValues();

    /// <summary>Reads, stores and applies every key once.</summary>
    void FetchFromRemote(Action<RemoteTransactionStatus>? resultCallback);

    void Initialize();

    RemoteTransactionStatus GetRemoteTransactionStatus();
}
