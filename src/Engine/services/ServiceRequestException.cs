namespace Quorvix.Engine.Services;

/// <summary>An outside service refused a request or could not be reached.</summary>
public sealed class ServiceRequestException(int code, string message) : Exception(message)
{
    public int Code { get; } = code;
}
