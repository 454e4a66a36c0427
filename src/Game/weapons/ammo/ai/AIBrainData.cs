namespace Quorvix.Pelmora.Weapons;

/// <summary>How an opponent chooses its bullets.</summary>
public sealed class AIBrainData : DataAsset
{
    public string AiLevel { get; set; } = "";
    public float PickMostExpensiveBulletChance { get; set; } = 0.8f;
}
