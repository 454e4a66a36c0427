/*
 * Builds the arena pieces that burn or explode. AddTo hands the kit a builder under each name, and
 * a builder dresses its site with a model and the component that carries the damage and timing.
 * The barrel, the keg and the TNT get their body and collider from Stand, the flying dynamite goes
 * through FlyingPieces instead, and the petrol is a trigger volume.
 */
using static Quorvix.Engine.Rendering.Shapes;
using static Quorvix.Pelmora.Content.HazardModels;
using static Quorvix.Pelmora.Damage.ParticleEffectType;

namespace Quorvix.Pelmora.Content;

/// <summary>What burns and what blows up.</summary>
internal static class ExplosiveHazards
{
    private static readonly ExplodableBarrelData Fuel =
        new() { Damage = 30f, ExplosionRadius = 5f, ExplosionPlayerForce = 48f };

    /// <summary>
    /// Built on first use and then shared by all kegs. PowderKeg joins on the fuse and skulls, so
    /// the shards cut from this shape hold only cask and hoops.
    /// </summary>
    private static readonly Lazy<Shape> Keg =
        new(() => YardModels.Cask().Faceted().Paint(0x6B4A45) + YardModels.Hoops().Paint(Danger));
    private static readonly Lazy<Shape[]> KegShards = new(() => Wreckage.Shards(Keg.Value));

    public static void AddTo(PieceKit kit)
    {
        kit.Add("FuelBarrel", FuelBarrel);
        kit.Add("PowderKeg", PowderKeg);
        kit.Add("Tnt", Tnt);
        kit.Add("FlyingDynamite", FlyingDynamite);
        kit.Add("Petrol", Petrol);
    }

    private static void FuelBarrel(PieceSite site)
    {
        // The skull is dark on the drum's yellow band, with its holes in the band's own yellow. At
        // z = -0.51 it lies just outside the drum's radius of 0.5.
        Stand(site, Drum() + Skull(Dark, Warning).Scale(0.34f).At(0f, 0.66f, -0.51f).Around(4), GameMaterialType.Metal);
        site.Root.Add(new ExplodableBarrel { Data = Fuel, ExplodeEffect = ExplosionBarrel });
    }

    private static void PowderKeg(PieceSite site)
    {
        Stand(site, Keg.Value + Fuse().Up(1.18f) + Skull().Scale(0.5f).At(0f, 0.64f, -0.55f).Around(4), GameMaterialType.Wood);
        // The fuse mark must move with the fuse: raised by 1.18, with its tip at (0.2, 0.35, 0),
        // it ends at (0.2, 1.53, 0).
        site.Root.Add(new ExplodableWithDelay
        {
            Delay = 2f,
            BreakForce = 4f,
            Damage = 35f,
            ExplodeForce = 50f,
            ExplodeRadius = 5.5f,
            FuseTarget = site.Mark("Fuse", 0.2f, 1.53f, 0f),
            SpawnOnBreak = Wreckage.Of("Keg", KegShards.Value),
        });
    }

    private static void Tnt(PieceSite site)
    {
        // A T is its own mirror image, so one serves for both outer letters; of the N only the
        // uprights are mirrored, and its slant is added once.
        var tee = Quad(0.34f, 0.1f).Up(0.16f) + Quad(0.1f, 0.42f);
        var en = Quad(0.09f, 0.42f).At(0.12f, 0f, 0f).MirrorX() + Quad(0.09f, 0.44f).Turn(0f, 0f, 32f);
        var label = Quad(1.4f, 0.62f).Paint(Bone) + (tee.At(0.42f, 0f, 0f).MirrorX() + en).At(0f, 0f, -0.01f).Paint(Dark);
        Stand(site, Join(
            Box(1.6f, 1.15f, 1.6f, 0.06f).Up(0.575f).Paint(Danger),
            Box(1.7f, 0.16f, 1.7f).Up(0.6f).Row(2, 0f, 1.04f, 0f).Paint(0xB8362F),
            label.At(0f, 0.6f, -0.81f).Around(4),
            Dynamite(0.75f).At(-0.28f, 1.1f, -0.1f),
            Dynamite(0.55f).Turn(0f, 120f, 0f).At(0.36f, 1.1f, 0.25f)), GameMaterialType.Wood);
        site.Root.Add(new DeathTnt
        {
            SecondsToExplode = 1.4f,
            ExplodeRadius = 5f,
            ExplodeForce = 55f,
            DelayMatchEndBySeconds = 1.5f,
            ParticleEffectOnEnter = Burning,
            ParticleEffectOnExplode = NukeExplosionEvo1,
            TextParticleEffectOnExplode = TextEffectKABOOM,
            TextParticlesTarget = site.Mark("Word", 0f, 3f, -1f),
        });
    }

    private static void FlyingDynamite(PieceSite site)
    {
        FlyingPieces.Add(site, Dynamite(1f), GameMaterialType.Wood);
        site.Root.Add(new DynamiteCrate
        {
            Damage = 35f,
            ExplodeForce = 50f,
            ExplodeRadius = 5f,
            DestructionTime = 2.5f,
            FuseTarget = site.Mark("Fuse", 0.2f, 0.68f, 0f),
        });
    }

    /// <summary>A puddle of about four metres, to be put under a fighter.</summary>
    private static void Petrol(PieceSite site)
    {
        // All one dark, the pool read as a hole in the ground: spilt fuel has a sheen of colours round its edge.
        site.Pour(GroundModels.Patch(1.8f, 3).Paint(Sheen).Up(0.045f), Color.White, Color.Rgb(0x8A5FD6));
        // Lowering the drum by half its height of 1.3 centres it, so that it is laid down about
        // its middle.
        site.Show(Drum().Up(-0.65f).AlongZ().Turn(0f, 30f, 0f).At(1f, 0.48f, 2.4f));
        site.Root.Layer = GameLayers.Volume;
        site.Root.Add(new BoxCollider { Center = Vector3.Up * 0.25f, Size = new Vector3(4.2f, 0.5f, 3f), IsTrigger = true });
        site.Root.Add(new PetrolPool { EffectTarget = site.Mark("Flames", 0f, 0.4f, 0f), Ticks = 3, Damage = 8 });
    }

    private static Color Sheen(Vector3 point)
    {
        uint[] hues = [0xFF6FB5, 0x46D9E0, 0xFFD24A, 0x9B7BFF];
        // Adding 1 keeps turn positive, from 2 to 6, so the index cannot be negative. Along +X it
        // is 4, the first hue; both ends of the range give the third, so no seam shows along -X.
        float turn = (MathF.Atan2(point.Z, point.X) / MathF.Tau + 1f) * hues.Length;
        var rim = Color.Lerp(Color.Rgb(hues[(int)turn % hues.Length]), Color.Rgb(hues[((int)turn + 1) % hues.Length]), turn % 1f);
        // Squaring the distance keeps the middle dark: the tint is 15% halfway out and 60% at the
        // rim and beyond.
        float edge = Mathx.Clamp01(new Vector2(point.X / 2.25f, point.Z / 1.55f).Length());
        return Color.Lerp(Color.Rgb(0x2C2447), rim, edge * edge * 0.6f);
    }

    private static Shape Drum() =>
        Cylinder(0.5f, 1.3f, 0.05f, 14).Up(0.65f).Paint(Danger).Band(0.45f, 0.87f, Warning).Glossy(0.5f)
        + Torus(0.5f, 0.04f, sides: 14).Up(0.66f).Row(4, 0f, 0.41f, 0f).Paint(0xB8362F)
        + Cylinder(0.1f, 0.1f, 0f, 6).At(0.25f, 1.32f, 0f).Paint(Steel);

    /// <summary>
    /// The hull is taken from the whole model, so a fuse or skull that a caller joins on shapes the
    /// collider too.
    /// </summary>
    private static void Stand(PieceSite site, Shape model, GameMaterialType sound)
    {
        site.Root.AddModel(model, Materials.Level);
        site.Root.Add(new Rigidbody { IsKinematic = true });
        site.Root.Add(model.Hull()).ForSoftbodies();
        site.Root.Add(new PropAudio { Material = sound });
    }
}
