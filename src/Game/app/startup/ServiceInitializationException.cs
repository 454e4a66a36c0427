namespace Quorvix.Pelmora.App;

/// <summary>Logged, before its cause, when the services cannot be set up.</summary>
public sealed class ServiceInitializationException() : Exception("Services failed to initialize.");
