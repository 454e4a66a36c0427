namespace Quorvix.Pelmora.Audio;

/// <summary>Marks the scenery on and below its object with a material, for the bullets that hit it.</summary>
public sealed class GameMaterial : Component, IGameMaterial
{
    public GameMaterialType Material { get; set; }

    GameMaterialType IGameMaterial.GameMaterial => Material;
}
