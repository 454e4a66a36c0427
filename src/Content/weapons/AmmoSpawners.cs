namespace Quorvix.Pelmora.Content;

/// <summary>The piece of an arena where a player's bullets lie until the first reload.</summary>
public static class AmmoSpawners
{
    // Clear of the character's feet, of each other and of the line of fire. On the cameras' side (-Z) only ahead of it: one
    // lying behind it there is lifted between the cameras and the character, and jumps up across its face to the launcher.
    private static readonly Vector3[] Points =
        [new(1.1f, 1f, -1.3f), new(-1.4f, 1f, 0.6f), new(1.1f, 1f, 1.3f), new(-0.5f, 1f, 1.5f)];

    /// <summary>An arena needs one for each player, the local player's first.</summary>
    /// <param name="position">On the ground, where the character stands.</param>
    /// <param name="facing">1 when the opponent is towards +X, -1 when towards -X.</param>
    public static PropAmmoSpawner AddAmmoSpawner(this SceneObject parent, Vector3 position, float facing)
    {
        var spawner = parent.Child("Ammo Spawner", position);
        return spawner.Add(new PropAmmoSpawner
        {
            PlayerSpawner = true,
            SpawnPoints = [.. Points.Select(point => spawner.Child("Point", point with { X = point.X * facing }).Transform)],
        });
    }
}
