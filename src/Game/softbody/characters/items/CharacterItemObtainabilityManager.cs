namespace Quorvix.Pelmora.Softbody;

/// <summary>A designer's tool: works out from the characters, the shop and the road how each weapon or accessory is obtained.</summary>
public abstract class CharacterItemObtainabilityManager<T>
{
    public required CharacterDataLibrary CharacterDataLibrary { get; init; }
    public required CharacterGroupLibrary CharacterGroupLibrary { get; init; }
    public required ProgressRoadDataLibrary ProgressRoadDataLibrary { get; init; }
    public required IShopConfig ShopConfig { get; init; }

    /// <summary>Rewrites the items' obtainability data, and logs where each comes from and what has changed.</summary>
    public void SetObtainabilities(T[] values)
    {
        List<string> summary = ["--- Obtainability Summary ---"];
        foreach (T value in values)
            summary.AddRange(SetObtainability(Convert(value)));
        Log.Info(string.Join('\n', summary));
        Array.ForEach(values, SetDirty);
    }

    protected abstract bool IsObtainedFrom(IUnlockable unlockable, T value);

    protected abstract bool IsObtainedFrom(CharacterData data, T value);

    protected abstract CharacterItemObtainabilityEntry Convert(T value);

    /// <summary>For a tool that keeps the data in a file.</summary>
    protected virtual void SetDirty(T value)
    {
    }

    private List<string> SetObtainability(CharacterItemObtainabilityEntry entry)
    {
        List<CharacterItemObtainProcess> sources = [];
        if (TrySetCharacter(entry, out List<string> details))
            sources.Add(CharacterItemObtainProcess.Character);
        if (IsInShop(entry.Value) || IsOnProgressRoad(entry.Value))
            sources.Add(CharacterItemObtainProcess.Reward);
        List<string> lines = [$"{entry.Name} obtained via: {(sources.Count == 0 ? "NONE" : string.Join(", ", sources))}"];

        // The last one, since a reward wins over a character.
        CharacterItemObtainProcess process = sources.LastOrDefault();
        if (process != entry.Data.ObtainProcess)
            lines.Add($"\tObtain process changed: {entry.Data.ObtainProcess} -> {process}");
        entry.Data.ObtainProcess = process;
        return [.. lines, .. details];
    }

    private bool TrySetCharacter(CharacterItemObtainabilityEntry entry, out List<string> lines)
    {
        Character[] owners =
            [.. CharacterDataLibrary.Objects.Where(data => IsObtainedFrom(data, entry.Value)).Select(data => data.Character)];
        World world = owners
            .Select(owner => CharacterGroupLibrary.TryGetGroupData(owner, out var group) ? group.WorldRequirement : World.None)
            .DefaultIfEmpty().Min();
        lines = [$"\tCharacters: {string.Join(", ", owners)}", $"\tWorld Requirement: {world}"];
        if (world != entry.Data.WorldRequirement)
            lines.Add($"\t\tWorld requirement changed: {entry.Data.WorldRequirement} -> {world}");
        entry.Data.WorldRequirement = world;
        return owners.Length > 0;
    }

    private bool IsInShop(T value) =>
        ShopConfig.Products.SelectMany(product => product.Payout.Unlockables).Any(unlockable => IsObtainedFrom(unlockable, value));

    private bool IsOnProgressRoad(T value) =>
        ProgressRoadDataLibrary.Data.Any(step => IsObtainedFrom(step.ProgressRoadData.Unlockable, value));

    /// <summary>An item, its name in the summary, and the data to rewrite.</summary>
    public sealed record CharacterItemObtainabilityEntry(T Value, string Name, CharacterItemObtainabilityData Data);
}
