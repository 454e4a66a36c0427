namespace Quorvix.Pelmora.Softbody;

/// <summary>What must be reached before a group's characters can be had.</summary>
[Flags]
public enum CharacterGroupRequirement
{
    None = 0,
    World = 1,
}
