namespace Quorvix.Pelmora.Audio;

/// <summary>Has the impact keys built while the scene loads, instead of at the first hit.</summary>
public sealed class GameMaterialAudioKeyCreator : Component
{
    protected override void OnCreate()
    {
        AudioKeys.Impact.Hit(GameMaterialType.Default);
        AudioKeys.Impact.Shatter(GameMaterialType.Default);
    }
}
