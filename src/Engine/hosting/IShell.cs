namespace Quorvix.Engine;

/// <summary>What a window and its desktop can do for the game.</summary>
public interface IShell
{
    string Clipboard { get; set; }

    void Minimise();

    /// <summary>Gets only absolute http and https addresses.</summary>
    void OpenLink(Uri address);
}
