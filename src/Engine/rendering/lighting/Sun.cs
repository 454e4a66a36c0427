namespace Quorvix.Engine.Rendering;

/// <summary>
/// The light that shines along its object's +Z on what base cameras see. Of several, the one enabled last shines.
/// </summary>
public sealed class Sun : Component
{
    public Color Color { get; set; } = Color.Rgb(0xFFF4D6);
    public float Intensity { get; set; } = 1;

    protected override void OnEnable() => RenderWorld.Current.Suns.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Suns.Remove(this);
}
