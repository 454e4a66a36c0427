namespace Quorvix.Engine.Rendering;

/// <summary>Draws a sprite in its object's XY plane, the right way round for a camera that looks along the object's +Z.</summary>
public sealed class SpriteRenderer : DynamicRenderer
{
    public const float PixelsPerMetre = 100;

    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>A box in metres that the sprite is fitted into, keeping its shape; none shows it at its natural size.</summary>
    public Vector2? Fit { get; set; }

    /// <summary>Whether the sprite turns to the camera, whatever its object's rotation.</summary>
    public bool FacesCamera { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>In metres, before the object's scale.</summary>
    public Vector2 Size => Sprite == null ? Vector2.Zero
        : Fit is { } box ? Sprite.Size * MathF.Min(box.X / Sprite.Size.X, box.Y / Sprite.Size.Y)
        : Sprite.Size / PixelsPerMetre;

    public override Bounds Bounds =>
        Bounds.Around(new Vector3((new Vector2(0.5f) - (Sprite?.Pivot ?? default)) * Size, 0), new Vector3(Size, 0))
            .Transformed(Transform.LocalToWorld);

    protected override void Build(Mesh mesh, in CameraView view)
    {
        if (Sprite == null || Color.A <= 0)
            return;
        Overrides.SetTexture(ShaderProperty.MainTexture, Sprite.Texture);
        Vector3 right = Size.X * (FacesCamera ? view.Right * Transform.WorldScale.X : Transform.VectorToWorld(Vector3.Right));
        Vector3 up = Size.Y * (FacesCamera ? view.Up * Transform.WorldScale.Y : Transform.VectorToWorld(Vector3.Up));
        Vector2 shift = new Vector2(0.5f) - Sprite.Pivot;
        mesh.AddQuad(Transform.Position + right * shift.X + up * shift.Y, right / 2, up / 2, Color);
    }
}
