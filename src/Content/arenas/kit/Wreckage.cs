namespace Quorvix.Pelmora.Content;

/// <summary>What is left of a broken thing: its parts as loose bodies, which tumble about and shrink away.</summary>
public static class Wreckage
{
    private const float LeastThickness = 0.1f;
    private const float InsideShade = 0.8f;

    // The parts pop up and tumble down about where the thing stood, rather than flying metres off: the camera that films the
    // shot which broke it often stands a few metres away, and a part thrown at it would fill the picture.
    private const float PopSpeed = 2.8f;
    private const float SpreadSpeed = 0.9f;

    /// <param name="parts">In the places that they have in the whole.</param>
    /// <param name="outwards">How fast the parts fly away from the middle, besides the tumble that each has.</param>
    /// <param name="pop">How fast they fly up.</param>
    public static Template Of(string name, IReadOnlyList<Shape> parts, float scale = 1f, float outwards = SpreadSpeed,
        float pop = PopSpeed) => new($"Broken {name}", root =>
    {
        root.Layer = GameLayers.Debris;
        root.Add<MaterialUpdater>();
        root.Add(new SelfDestruction { Type = SelfDestructionType.Destroy, SecondsDelay = new Vector2(4f, 4f) });
        foreach (var part in parts.Select(part => part.Scale(scale)))
        {
            var piece = root.Child("Piece", part.Bounds.Center);
            NearTheLens(piece, part);
            piece.Add(new BoxCollider { Size = Vector3.Max(part.Bounds.Size * 0.8f, new Vector3(LeastThickness)) });
            piece.Add(new Rigidbody
            {
                Mass = 0.6f,
                Velocity = part.Bounds.Center.WithY(0f).Normalized * outwards + Vector3.Up * pop
                    + Chance.InsideUnitSphere * SpreadSpeed,
                AngularVelocity = Chance.InsideUnitSphere * 9f,
            });
            piece.Add<SelfDestruction>();
        }
    });

    // The model hangs under the piece, so that it can shrink by the lens while the piece keeps its box and its own shrinking;
    // a big shard shrinks from further off than a brick does.
    private static void NearTheLens(SceneObject piece, Shape part) =>
        piece.AddPart("Model", part.Centered()).Add(new LensDwindle { Across = part.Bounds.Size.Length() });

    /// <summary>
    /// Cuts a thing into eight shards, each closed over its cuts: the faces inside are the colour of the surface round them a
    /// little darker, unless <paramref name="inside"/> paints them.
    /// </summary>
    public static Shape[] Shards(Shape whole, Func<Shape, Shape>? inside = null)
    {
        IEnumerable<Shape> parts = [whole];
        foreach (var normal in (Vector3[])[new(0.95f, 0.3f, 0f), new(0f, -0.3f, 0.95f), new(0.3f, 0.95f, 0f)])
        {
            float offset = Vector3.Dot(whole.Bounds.Center, normal);
            parts = [.. parts.Select(part => part.Cut(normal, offset, inside ?? (face => face.Shade(InsideShade))))
                .SelectMany(halves => new[] { halves.Back, halves.Front })];
        }

        return [.. parts.Where(part => part.Mesh.TriangleCount > 0)];
    }
}
