namespace Quorvix.Pelmora.Softbody;

/// <summary>The whole character catalogue, at hand without a load.</summary>
public sealed class CharacterDataLibrary : AbstractLibrary<CharacterData>;
