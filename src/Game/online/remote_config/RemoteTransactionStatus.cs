namespace Quorvix.Pelmora.Online;

/// <summary>How far the last fetch of remote values has come.</summary>
public enum RemoteTransactionStatus
{
    None = 0,
    WaitingForResponse = 1,
    ResponseProcessing = 2,
    Success = 3,
    Failure = 4,
}
