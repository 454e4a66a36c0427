namespace Quorvix.Pelmora.Softbody;

/// <summary>Whether the selected character has, or could put on, a weapon or an accessory.</summary>
public enum CharacterItemSelectability
{
    None = 0,
    Selected = 1,
    Selectable = 2,
    Unselectable = 3,
}
