namespace Quorvix.Pelmora.Storage;

/// <summary>Which of two saves of one player is kept.</summary>
public enum ResolveResult
{
    None = 0,
    Local = 1,
    Remote = 2,
}
