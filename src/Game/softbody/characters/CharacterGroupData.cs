namespace Quorvix.Pelmora.Softbody;

/// <summary>A family of characters: the variants of one figure, and the world that opens them.</summary>
public sealed class CharacterGroupData : LibraribleObject
{
    public CharacterGroup Group { get => (CharacterGroup)Id; set => Id = (ushort)value; }
    public CharacterGroupRequirement Requirements { get; set; }
    public World WorldRequirement { get; set; }

    /// <summary>In display order.</summary>
    public List<Character> Variants { get; set; } = [];

    public bool RequirementsMet(WorldProgressManager worlds) =>
        !Requirements.HasFlag(CharacterGroupRequirement.World) || worlds.HasClaimed(WorldRequirement);
}
