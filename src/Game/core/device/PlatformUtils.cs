namespace Quorvix.Pelmora.Core;

/// <summary>Facts about the operating system.</summary>
public static class PlatformUtils
{
    /// <summary>The API level of a phone. A desktop has none.</summary>
    public static int GetCurrentApiLevel() => 0;
}
