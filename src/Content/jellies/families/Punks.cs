using static Quorvix.Engine.Rendering.Field;

namespace Quorvix.Pelmora.Content;

/// <summary>Spikes like a conker all round the back of the head, a studded jacket and stamping boots.</summary>
internal static class Punks
{
    private static readonly HairLock[] Locks = [.. ((float[])[-112f, -78f, -46f, 46f, 78f, 112f]).Select(Spike)];

    private static readonly Field Spikes = Blend(0f, Locks.Select(spike => spike.Shape));

    // The fan leans back off the crown, so that the roots of its upper spikes stand behind the rim of a small hat instead
    // of under it, and a cap or a brim lays them down from the nape.
    private const float Tilt = -20f;

    private static HairLock Spike(float lean)
    {
        var (root, tip) = (new Vector3(0f, 0.36f, -0.12f), new Vector3(0f, 0.78f, -0.22f));
        var (turn, middle) = (Quaternion.Euler(Tilt, 0f, lean), new Vector3(0f, 1.66f, 0f));
        return new HairLock(
            Limb(root, tip, 0.13f, 0.05f).Turn(Tilt, 0f, lean).At(middle), middle + turn * root, middle + turn * tip);
    }

    public static Dictionary<Character, Figure> Figures => new()
    {
        [Character.PunkGunner] = Punk(0xFF9CF0, 0xC21FB0, hair: 0x7AFF3F, jacket: 0x2A2140),
        [Character.PunkGunnerBrown] = Punk(0xE8A86B, 0x8A4414, hair: 0xFFE14D, jacket: 0xB3122E),
        [Character.PunkGunnerCamo] = Punk(0xC4D98A, 0x5C7A2A, hair: 0xFF7A2E, jacket: 0x3A4F24),
    };

    private static Figure Punk(uint light, uint dark, uint hair, uint jacket) => new(light, dark)
    {
        Cheer = new(36f, 8f),
        Head = Ball(0.44f, 0.41f, 0.42f).At(0f, 1.62f, 0f),
        Torso = Ball(0.33f, 0.33f, 0.32f).At(0f, 0.68f, 0f).Blend(Ball(0.38f, 0.26f, 0.31f).At(0f, 1.02f, 0f), 0.14f),
        Leg = Figure.PlainLeg.Blend(Ball(0.18f, 0.15f, 0.22f).At(0.24f, 0.15f, 0.12f), 0.03f),
        Extras = [new SoftPart(Spikes) { Melt = 0.03f, Firmness = 1.8f }],
        Locks = Locks,
        Paint = body => body.Dye(Spikes.Grown(0.014f), hair).Dye(Tailoring.Slice(-0.1f, 0.32f), jacket)
            .Dye(Tailoring.Slice(0.66f, 1.22f, 1f).Cut(Limb((0f, 0.7f, 0.4f), (0f, 1.2f, 0.36f), 0.12f, 0.22f)), jacket),
        Trim = (Shapes.Torus(0.27f, 0.04f).Paint(jacket) + Shapes.Cone(0.035f, 0.1f).AlongZ().At(0f, 0f, 0.34f).Around(10).Paint(0xE8F0FF).Metal())
            .Up(1.24f) + Tailoring.Buckle(0.62f, 0.32f),
        FaceMarks = "warpaint",
    };
}
