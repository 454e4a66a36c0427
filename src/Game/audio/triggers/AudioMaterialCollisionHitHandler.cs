namespace Quorvix.Pelmora.Audio;

/// <summary>Plays a material's hit wherever its body collides with something on certain layers.</summary>
public sealed class AudioMaterialCollisionHitHandler : Component, ICollisionEnter
{
    public GameMaterialType Material { get; set; }
    public LayerMask LayerMask { get; set; }

    public bool InValidLayer(int layer) => LayerMask.Contains(layer);

    public void OnCollisionEntered(in Collision collision)
    {
        if (InValidLayer(collision.Other.SceneObject.Layer))
            GameAudio.PlaySoundAtPosition(AudioKeys.Impact.Hit(Material), collision.Point);
    }
}
