namespace Quorvix.Pelmora.Presentation;

/// <summary>Numbers overlapping character spawns, of which only the newest may keep its result.</summary>
public sealed class BlueprintSpawnIds
{
    private readonly List<int> ids = [];
    private int nextId;
    private int newest;

    public int ActiveIds => ids.Count;

    public int GetId() => nextId++;

    public void Add(int id) => ids.Add(newest = id);

    /// <summary>Once overtaken, a request stays so, also after the newer one has ended.</summary>
    public bool ShouldDespawn(int id) => id != newest || !ids.Contains(id);

    public void Remove(int id) => ids.Remove(id);
}
