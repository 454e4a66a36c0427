namespace Quorvix.Pelmora.Online;

/// <summary>A source without values: the fetch succeeds and the built-in defaults stay.</summary>
public sealed class DynamicContentRemoterStub : IDynamicContentRemoter
{
    private RemoteTransactionStatus status;

    public bool IsInitialized => true;

    public void SetPreviousValues()
    {
    }

    public void FetchFromRemote(Action<RemoteTransactionStatus>? resultCallback)
    {
        status = RemoteTransactionStatus.Success;
        resultCallback?.Invoke(status);
    }

    public void Initialize()
    {
    }

    public RemoteTransactionStatus GetRemoteTransactionStatus() => status;
}
