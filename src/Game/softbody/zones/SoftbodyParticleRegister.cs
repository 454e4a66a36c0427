namespace Quorvix.Pelmora.Softbody;

/// <summary>The body zone of each particle of one model, and what a hit on each zone does.</summary>
public sealed class SoftbodyParticleRegister : DataAsset
{
    private Dictionary<ParticleGroupType, ParticleData>? library;
    private Dictionary<ParticleGroupType, int[]>? typeToIndicesMap;
    private int cachedLength;

    public ParticleGroupType[] IndexToTypeMap { get; set; } = [];

    /// <summary>
    /// A zone that is missing here takes plain damage and a level push. Of two records for a zone the later wins.
    /// </summary>
    public IReadOnlyList<ParticleData> GroupInfo { get; set; } = [];

    /// <summary>Builds the look-ups, once for all the entities that share the register.</summary>
    public void Init()
    {
        if (IndexToTypeMap.Length == 0)
            return;

        library ??= GroupInfo.GroupBy(data => data.ParticleType).ToDictionary(group => group.Key, group => group.Last());
        if (typeToIndicesMap is not null && cachedLength == IndexToTypeMap.Length)
            return;

        cachedLength = IndexToTypeMap.Length;
        typeToIndicesMap = Enumerable.Range(0, cachedLength).GroupBy(index => IndexToTypeMap[index])
            .ToDictionary(group => group.Key, group => group.ToArray());
    }

    public IReadOnlyList<int> GetIndicesOfGroup(ParticleGroupType type) => typeToIndicesMap?.GetValueOrDefault(type) ?? [];

    public int GetFirstParticleIndexOfGroupType(ParticleGroupType type) => Array.IndexOf(IndexToTypeMap, type);

    public ParticleGroupType GetParticleGroupType(int particleIndex) =>
        (uint)particleIndex < IndexToTypeMap.Length ? IndexToTypeMap[particleIndex] : ParticleGroupType.None;

    public ZoneHit GetMultipliersAndModifiers(int particleIndex, DamageModifiers damageModifiers)
    {
        if (IndexToTypeMap.Length == 0)
            return new ZoneHit(1f, 1f, 0f, IsHead: false);

        if ((uint)particleIndex >= IndexToTypeMap.Length)
            Log.Warning($"Index [{particleIndex}] out of range! Clamping it..");

        var zone = IndexToTypeMap[Mathx.Clamp(particleIndex, 0, IndexToTypeMap.Length - 1)];
        return GetMultipliersAndModifiers(zone, zone switch
        {
            ParticleGroupType.Head => damageModifiers.Head,
            ParticleGroupType.Chest => damageModifiers.Chest,
            ParticleGroupType.Arm => damageModifiers.Arm,
            ParticleGroupType.Leg => damageModifiers.Leg,
            ParticleGroupType.Other => damageModifiers.Other,
            _ => 1f,
        });
    }

    public ZoneHit GetMultipliersAndModifiers(ParticleGroupType type, float dmgModifier) =>
        library?.GetValueOrDefault(type) is { } data
            ? new ZoneHit(dmgModifier, data.ForceMultiplier, data.UpwardsModifier, type == ParticleGroupType.Head)
            : new ZoneHit(1f, 1f, 0f, type == ParticleGroupType.Head);
}
