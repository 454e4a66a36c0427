/*
 * Offers a null-tolerant, case-sensitive search and a clipboard shortcut.
 */
namespace Quorvix.Pelmora.Core;

/// <summary>Small helpers for texts.</summary>
public static class StringExtensions
{
    /// <summary>
    /// A null or empty source gives false, whatever the value.
    /// </summary>
    public static bool SafeContains(this string? source, string value) =>
        !string.IsNullOrEmpty(source) && source.Contains(value, StringComparison.Ordinal);

    public static void CopyToClipboard(this string value) => Platform.Clipboard = value;
}
