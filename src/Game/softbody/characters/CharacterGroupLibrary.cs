/*
 * Finds a family by one of its variants or by its group, and tells its place in the catalogue's
 * order.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvix.Pelmora.Softbody;

/// <summary>The character families in display order.</summary>
public sealed class CharacterGroupLibrary : AbstractLibrary<CharacterGroupData>
{
    /// <summary>
    /// The first family that lists the character wins; with none, the result is false and the data
    /// null.
    /// </summary>
    public bool TryGetGroupData(Character character, [NotNullWhen(true)] out CharacterGroupData? data)
    {
        data = Objects.Find(group => group.Variants.Contains(character));
        return data is not null;
    }

    /// <exception cref="InvalidOperationException">The library does not hold the group.</exception>
    public bool TryGetGroupData(CharacterGroup group, out CharacterGroupData data)
    {
        data = Get(group);
        return true;
    }

    /// <summary>
    /// Gives -1 when no entry has the group.
    /// </summary>
    public int IndexOf(CharacterGroup group) => Objects.FindIndex(data => data.Group == group);
}
