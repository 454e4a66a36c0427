namespace Quorvix.Pelmora.Softbody;

/// <summary>Counts the failed uses of one property of a destroyed pose node. Only the first is logged at once.</summary>
public sealed class PropertyAccessTracker
{
    public string Name { get; private set; } = "";

    public string Type { get; private set; } = "";

    public int FailureCount { get; private set; }

    public int LastFailureFrame { get; private set; }

    public void SetNameAndType(string name, string type) => (Name, Type) = (name, type);

    public void Reset() => (FailureCount, LastFailureFrame) = (0, -1);

    public void RegisterFailure(int frame)
    {
        LastFailureFrame = frame;
        if (++FailureCount == 1)
            Log.Exception(new PoseControllableException($"'{Name}' failed {Type} on frame {frame}."));
    }
}
