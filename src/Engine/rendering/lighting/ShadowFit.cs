namespace Quorvix.Engine.Rendering;

/// <summary>The sun's view for one shadow map: the smallest square that holds every shadow that the camera may see.</summary>
/// <param name="TexelSize">In metres.</param>
public readonly record struct ShadowFit(CameraView View, float TexelSize)
{
    /// <summary>
    /// The square grows in steps of this ratio and moves by whole texels, or shadows would crawl as the camera moves.
    /// </summary>
    private const float SizeStep = 1.2f;

    /// <summary>Null when nothing casts a shadow into the view.</summary>
    public static ShadowFit? Find(in CameraView camera, Vector3 toSun, float distance, int mapSize, ReadOnlySpan<DrawItem> items)
    {
        Quaternion rotation = Quaternion.LookRotation(-toSun);
        Matrix4x4 toLight = Matrix4x4.CreateFromQuaternion(rotation.Inverted);
        Bounds seen = Bounds.Empty;
        for (int corner = 0; corner < 8; corner++)
        {
            var viewport = new Vector3(corner & 1, corner >> 1 & 1, corner < 4 ? camera.Near : MathF.Min(distance, camera.Far));
            seen = seen.Including(Vector3.Transform(camera.ViewportToWorld(viewport), toLight));
        }

        Bounds column = seen with { Min = seen.Min.WithZ(float.MinValue) };
        Bounds casters = Bounds.Empty;
        foreach (ref readonly DrawItem item in items)
        {
            if (item.CastsShadows && item.Bounds.Transformed(toLight) is var bounds && bounds.Intersects(column))
                casters = casters.Including(bounds);
        }
        if (casters.IsEmpty || distance <= 0)
            return null;

        Vector2 min = Vector2.Max(seen.Min.XY, casters.Min.XY), max = Vector2.Min(seen.Max.XY, casters.Max.XY);
        float needed = MathF.Max(MathF.Max(max.X - min.X, max.Y - min.Y) * 1.04f, 1);
        float size = MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(needed, SizeStep)));
        float texel = size / mapSize;
        Vector2 center = Vector2.Round((min + max) / 2 / texel) * texel;
        float start = casters.Min.Z - 1;
        return new ShadowFit(
            CameraView.Orthographic(rotation * center.WithZ(start), rotation, size / 2, 1, 0, seen.Max.Z + 1 - start), texel);
    }
}
