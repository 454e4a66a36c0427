namespace Quorvix.Pelmora.Content;

/// <summary>
/// Stands each of a set of like effects made under one holder at a place of its own, the first at the first place: a
/// chest's last hit plays several plus-ones at once, and quick hits overlap theirs, so they stand apart rather than cover
/// each other.
/// </summary>
internal sealed class Staggered : Component
{
    public Vector2[] Places { get; init; } = [Vector2.Zero];

    protected override void OnCreate()
    {
        int index = 0;
        foreach (Transform sibling in Transform.Parent is { } holder ? holder.Children : [])
        {
            if (sibling == Transform)
                break;
            index += sibling.SceneObject.Find<Staggered>() is not null ? 1 : 0;
        }

        Vector2 place = Places[index % Places.Length];
        Transform.LocalPosition = new Vector3(place.X, place.Y, 0f);
    }
}
