namespace Quorvix.Pelmora.Level;

/// <summary>A prop that can hold the end of a turn while it acts.</summary>
public interface ILevelDisruption
{
    bool IsDisrupting();
}
