namespace Quorvix.Pelmora.Content;

/// <summary>
/// Stands each of a set of like effects made under one holder a step further from the first: to either side in turn, a
/// step further out with each pair, and up. A chest's last hit plays several plus-ones at once, and quick hits overlap
/// theirs, so they fan out rather than cover each other.
/// </summary>
internal sealed class Staggered : Component
{
    public Vector2 Step { get; init; }

    protected override void OnCreate()
    {
        int index = 0;
        foreach (Transform sibling in Transform.Parent is { } holder ? holder.Children : [])
        {
            if (sibling == Transform)
                break;
            index += sibling.SceneObject.Find<Staggered>() is not null ? 1 : 0;
        }

        // Only every other one goes to the same side, so the side's second has to stand further out: one step up alone left
        // it on the first, which was still up.
        float across = (index + 1) / 2 * (index % 2 == 1 ? Step.X : -Step.X);
        Transform.LocalPosition = new Vector3(across, Step.Y * index, 0f);
    }
}
