using static Quorvix.Engine.Rendering.Shapes;
using static Quorvix.Pelmora.Content.BuildingModels;

namespace Quorvix.Pelmora.Content;

/// <summary>The paint and the parts by which a player tells that something is dangerous.</summary>
public static class HazardModels
{
    public const uint Warning = 0xFFC928;
    public const uint Danger = 0xE8483F;
    public const uint Steel = 0x8E99B8;
    public const uint Dark = 0x34304F;
    public const uint Bone = 0xFFF6E4;

    public static Color[] Flames { get; } = [Color.Rgb(0xFFE14D), Color.Rgb(0xFF9F2E), Color.Rgb(0xF0502E)];
    public static Color[] Sparks { get; } = [Color.White, Color.Rgb(0x9BE8FF), Color.Rgb(0x2EA8FF)];

    /// <summary>A flat skull about a metre high, facing the viewer.</summary>
    public static Shape Skull(uint bone = Bone, uint holes = Dark) =>
        (Dot(0.42f).Up(0.1f) + Quad(0.46f, 0.3f).Up(-0.3f)).Paint(bone)
        + (Dot(0.12f).At(0.17f, 0.06f, 0f).MirrorX() + Quad(0.04f, 0.16f).Up(-0.38f).Row(2, 0.16f, 0f, 0f)
        + Dot(0.05f).Up(-0.14f))
            .At(0f, 0f, -0.015f).Paint(holes);

    public static Shape WarningSign() => Slab(0.12f, 1.6f, 0.1f).Up(0.8f).Wood(0.85f)
        + (Extrude(0.08f, Outline.Circle(0.62f, 4).Rounded(0.1f, 2), 0f).Paint(Warning)
        + Skull(Dark, Warning).Scale(0.55f).At(0f, 0f, -0.05f))
            .At(0f, 1.6f, -0.09f);

    /// <summary>A ring lying flat, in the stripes of a warning.</summary>
    public static Shape StripedRing(float radius, float thickness, int stripes = 16) => Many(stripes, i =>
        Torus(radius, thickness, 360f / stripes, sides: 2).Turn(0f, i * 360f / stripes, 0f).Paint(i % 2 == 0 ? Warning : Dark));

    /// <summary>Rough stones round a pit.</summary>
    public static Shape StoneRing(float radius, float size)
    {
        int count = (int)(radius * 3.9f / size);
        return Many(count, i => Rock(size * (0.85f + 0.3f * Noise.Hash(i)), i, sides: 5).Scale(1f, 0.7f, 1f)
            .At(radius, size * 0.1f, 0f).Turn(0f, i * 360f / count, 0f).Stone(0.9f + 0.2f * Noise.Hash(i, 1)));
    }

    /// <summary>A bundle of sticks of dynamite standing on y = 0.</summary>
    public static Shape Dynamite(float height) =>
        (Cylinder(0.15f, height, sides: 8) + Cylinder(0.15f, height, sides: 8).At(0.29f, 0f, 0f).Around(6)).Up(height / 2f)
            .Paint(Danger)
        + Cylinder(0.46f, 0.12f, 0f, 12).Up(height / 2f).Row(2, 0f, height / 2f, 0f).Paint(Dark)
        + Fuse().Up(height);

    /// <summary>Its tip is at (0.2, 0.35, 0).</summary>
    public static Shape Fuse() =>
        Tube(t => new Vector3(0.2f * t * t, 0.35f * t, 0f), _ => 0.03f, steps: 3, sides: 4).Paint(Bone);
}
