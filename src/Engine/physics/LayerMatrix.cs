namespace Quorvix.Engine.Physics;

/// <summary>
/// Which layers meet each other in contacts and triggers. At first all do. Queries go by their own mask instead.
/// </summary>
public sealed class LayerMatrix
{
    public const int LayerCount = 32;

    /// <summary>Where the simulation looks for the game's matrix in the content catalogue.</summary>
    public const string Address = "Physics/Layers";

    private readonly LayerMask[] masks = [.. Enumerable.Repeat(LayerMask.All, LayerCount)];

    public LayerMask MaskFor(int layer) => masks[layer];

    public bool Meets(int a, int b) => masks[a].Contains(b);

    public void Set(int a, int b, bool meets)
    {
        masks[a] = meets ? masks[a] | LayerMask.Of(b) : masks[a] & ~LayerMask.Of(b);
        masks[b] = meets ? masks[b] | LayerMask.Of(a) : masks[b] & ~LayerMask.Of(a);
    }

    /// <summary>Lets a layer meet these layers and no others.</summary>
    public void Restrict(int layer, LayerMask others)
    {
        for (int other = 0; other < LayerCount; other++)
            Set(layer, other, others.Contains(other));
    }
}
