namespace Quorvix.Pelmora.Core;

/// <summary>Truth values as numbers.</summary>
public static class BoolExtensions
{
    public static int ToInt(this bool value) => value ? 1 : 0;
}
