namespace Quorvix.Pelmora.Weapons;

/// <summary>The opponent's brains by level; the last serves all higher ones.</summary>
public sealed class AIBrainDataCollection : DataAsset
{
    public AIBrainData[] AIBrainDatas { get; set; } = [];

    public AIBrainData GetData(int level) => AIBrainDatas[Math.Clamp(level, 0, AIBrainDatas.Length - 1)];
}
