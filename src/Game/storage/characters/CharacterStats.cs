namespace Quorvix.Pelmora.Storage;

/// <summary>The saved wins of one character.</summary>
public sealed class CharacterStats(Character character)
{
    public Character Character { get; } = character;
    public int Wins { get; set; }

    public void AddWin() => Wins++;
}
