namespace Quorvix.Pelmora.Softbody;

/// <summary>Reports the use of a destroyed pose node. It is logged, never thrown.</summary>
public sealed class PoseControllableException(string message) : Exception(message);
