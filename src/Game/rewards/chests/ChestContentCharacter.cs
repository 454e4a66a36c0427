/*
 * Carries one character as a chest entry, with both amounts left at the base class's 1 and
 * multiplying without effect.
 */
namespace Quorvix.Pelmora.Rewards;

/// <summary>The character in a pinata.</summary>
public sealed class ChestContentCharacter(Character character) : ChestContentEntry(UnlockableType.Character)
{
    public Character Character => character;

    public override string ToString() => "ChestContentCharacter: " + character;
}
