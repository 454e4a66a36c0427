namespace Quorvix.Pelmora.Audio;

/// <summary>Something that sounds of a material when it is hit.</summary>
public interface IGameMaterial
{
    GameMaterialType GameMaterial { get; }
}
