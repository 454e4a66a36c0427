using static Quorvix.Engine.Rendering.Shapes;
using static Quorvix.Pelmora.Content.BuildingModels;
using static Quorvix.Pelmora.Content.HazardModels;
using static Quorvix.Pelmora.Damage.ParticleEffectType;

namespace Quorvix.Pelmora.Content;

/// <summary>
/// The hazards that swallow whoever lands in them. Each is a lid on the closed floor, and hides what sinks through.
/// </summary>
internal static class PitHazards
{
    private const float Radius = 2f;
    private const float Lid = 0.06f;
    private const float WellRadius = 1.7f;
    private const float WellRim = 0.5f;
    private const float Gallows = 1.75f;
    private const float GallowsPost = 1.3f;
    private const float SandEdge = Radius - 0.25f;
    private const float SandTop = 0.15f;
    private const uint HatBrown = 0x7A4B33;
    private const uint HatBand = 0xE8483C;

    private static readonly SolverCollisionMaterial Grip = new(Friction: 6f);

    private static readonly QuicksandData Sand = new()
    {
        Rate = 0.22f,
        MoveSpeed = 2.6f,
        MoveAcceleration = 3f,
        MoveDeceleration = 3f,
        SpinSpeed = 420f,
        SpinAcceleration = 260f,
        SinkDepth = 1.15f,
        SinkDuration = 2.2f,
        SinkEase = Ease.InOutSine,
        SinkLingerDuration = 0.7f,
        DropDepth = 3.4f,
        DropDuration = 0.45f,
        DropEase = Ease.InBack,
        GoreDelayDuration = 0.5f,
    };

    public static void AddTo(PieceKit kit)
    {
        kit.Add("SharkPool", site => Pool(site, Kerb(), Color.Rgb(0x2FA8E8), Fin()));
        kit.Add("Quicksand", Quicksand);
        kit.Add("Coals", Coals);
        kit.Add("ShockPlate", ShockPlate);
        kit.Add("FireWell", site => Well(site, Flames, DeathWellHellFireExplosion, burns: true));
        kit.Add("PoisonWell", site =>
            Well(site, [Color.Rgb(0xE4FF7A), Color.Rgb(0x8BE03C), Color.Rgb(0x3FA84A)], DeathWellPoisonExplosion,
                burns: false));
        kit.Add("BurningSkip", BurningSkip);
        kit.Decor("WarningSign", WarningSign);
    }

    /// <param name="hunter">What circles in it, swimming along +X with the water line at y = 0.</param>
    public static void Pool(PieceSite site, Shape bank, Color water, Shape hunter)
    {
        site.Show(bank + Sign());
        site.Hole = bank.Bounds.Size.X / 2f;
        site.Pour(Disc(Radius + 0.1f).Up(Lid), water, Color.Rgb(0xD5F6FF));

        var circuit = site.Root.Child("Circuit");
        circuit.AddSpin(Vector3.Up, seconds: 5f);
        site.Root.Add(Fitted(site, TextEffectCHOMP, new DeathSharkPool
        {
            EffectTarget = site.Mark("Splash", 0f, 0.2f, 0f),
            SharkFin = circuit.AddPart("Fin", hunter, new Vector3(0f, 0f, 1.15f)).Transform,
            LeftShakePoint = site.Mark("Left", -0.5f, -0.9f, 0f),
            RightShakePoint = site.Mark("Right", 0.5f, -0.7f, 0f),
            ShakeDuration = 1.8f,
            ShakeFrequency = 6f,
            SharkDiveDuration = 0.5f,
            DrownDuration = 0.45f,
            DrownDepth = 2.6f,
        }));
    }

    private static Shape Kerb() => Torus(Radius + 0.25f, 0.28f, sides: 24).Scale(1f, 0.6f, 1f).Up(0.05f).Paint(0xF4F1FA);

    private static Shape Fin() => Extrude(0.16f,
            new Outline((-0.45f, 0f), (0.5f, 0f), (0.3f, 0.45f), (-0.05f, 0.78f), (-0.4f, 0.9f), (-0.28f, 0.45f)), 0.05f)
        .Gradient(0x4E6490, 0x7F97C4).Glossy();

    private static void Quicksand(PieceSite site)
    {
        // A bank of dry sand round a wet, dark middle that sinks into a funnel below its crest, so that it reads as a pit
        // that swallows and not as a patch of ground; pale streaks wind down into it, carry a plank and a hat round,
        // ripple and let bubbles up.
        const float Crest = 0.22f;
        site.Show(Lathe(new Outline((Radius + 0.9f, 0f), (Radius + 0.5f, Crest * 0.75f), (Radius + 0.2f, Crest),
                    (Radius - 0.05f, Crest * 0.85f), (SandEdge, SandTop + 0.01f)), 28)
                .Paint(point => SandBank(new Vector2(point.X, point.Z).Length(), point.Y / Crest))
            + Lathe(new Outline([(SandEdge + 0.05f, 0f), .. Enumerable.Range(0, 9).Select(i =>
                    (SandEdge * (1f - i / 8f), Sunk(SandEdge * (1f - i / 8f))))]), 28)
                .Paint(point => WetSand(new Vector2(point.X, point.Z).Length() / SandEdge)).Glossy(0.7f)
            + Sign());

        // Flattened, and then laid on the funnel.
        var streak = Tube(t => Quaternion.Euler(0f, t * 320f, 0f) * Vector3.Right * (0.12f + t * (SandEdge - 0.25f)),
                t => 0.03f + 0.09f * MathF.Sin(t * MathF.PI), steps: 22, sides: 4)
            .Warp(point => new Vector3(point.X, Sunk(new Vector2(point.X, point.Z).Length()) + point.Y * 0.4f, point.Z));
        var plank = Box(1.1f, 0.09f, 0.26f, 0.03f).Turn(0f, 70f, 32f).At(1.15f, Sunk(1.15f) + 0.1f, 0f).Wood(0.9f);
        var hat = (Cylinder(0.34f, 0.03f, 0.01f, 10).Scale(1f, 1f, 0.85f).Paint(HatBrown)
                + Lathe(new Outline((0.17f, 0f), (0.19f, 0.2f), (0.1f, 0.24f), (0f, 0.22f)), 8).Paint(HatBrown)
                    .Band(0.03f, 0.08f, HatBand))
            .Turn(-14f, 0f, 10f).At(-0.7f, Sunk(0.75f) - 0.02f, -0.35f);
        site.Root.AddPart("Churn",
                streak.Around(4).Paint(point => WetSand(new Vector2(point.X, point.Z).Length() / SandEdge, 1.6f))
                    .Glossy(0.5f) + plank + hat, Vector3.Up * 0.005f)
            .AddSpin(Vector3.Up, seconds: 9f);

        // Ripples that swell out of the surface and settle again, each in its own time.
        foreach (var (radius, seconds) in ((float Radius, float Seconds)[])[(0.75f, 2.3f), (1.35f, 3.1f)])
            site.Root.AddPart("Ripple",
                    Lathe(new Outline((radius + 0.08f, 0f), (radius, 0.035f), (radius - 0.08f, 0f)), 32)
                        .Paint(WetSand(radius / SandEdge, 1.3f)).Glossy(0.6f), Vector3.Up * (Sunk(radius) - 0.03f))
                .AddBob(0.045f, seconds);

        // Bubbles that rise through it and sink back, each in its own place and time.
        foreach (var (x, z, size, seconds) in
                 ((float X, float Z, float Size, float Seconds)[])[(0.3f, -0.2f, 0.19f, 1.9f), (-0.55f, 0.35f, 0.15f, 2.6f),
                     (0.1f, 0.85f, 0.12f, 1.5f), (-0.25f, -0.9f, 0.16f, 3.3f)])
            site.Root.AddPart("Bubble", Dome(size, sides: 10).Paint(WetSand(0.3f, 1.3f)).Glossy(),
                    new Vector3(x, Sunk(MathF.Sqrt(x * x + z * z)) - 0.01f - size, z))
                .AddBob(size * 0.8f, seconds);

        site.Root.Add(Fitted(site, TextEffectSHLOORP, new Quicksand { FollowSpiralEffect = QuicksandDust, Data = Sand }));
    }

    /// <summary>Dry and pale on the outside and along the crest, damp and darker down the inner face.</summary>
    private static Color SandBank(float distance, float height)
    {
        var dry = Color.Lerp(Color.Rgb(0xC99A5C), Color.Rgb(0xF2D49C), Math.Clamp(height, 0f, 1f));
        float damp = Math.Clamp((Radius + 0.2f - distance) / 0.45f, 0f, 1f);
        return Color.Lerp(dry, Color.Rgb(0x8E6236), damp * damp);
    }

    /// <summary>
    /// The height of the quicksand's surface at that distance from the middle, where it is deepest: still above the paths
    /// and markings that the arena lays on the ground, which would otherwise show through it.
    /// </summary>
    private static float Sunk(float distance)
    {
        float inward = 1f - Math.Clamp(distance / SandEdge, 0f, 1f);
        return SandTop - 0.1f * inward * inward;
    }

    /// <summary>From damp sand at the pit's edge (1) to the dark wet middle (0); a lift above 1 paints a lighter crest.</summary>
    private static Color WetSand(float share, float lift = 1f)
    {
        var color = Color.Lerp(Color.Rgb(0x33200F), Color.Rgb(0x85592F), Mathx.SmoothStep(0f, 1f, Math.Clamp(share, 0f, 1f)));
        return Color.Lerp(color, Color.Rgb(0xE2B676), Math.Clamp(lift - 1f, 0f, 1f));
    }

    private static void Coals(PieceSite site)
    {
        var lumps = Many(46, i =>
            Rock(0.2f, i, sides: 4).At(MathF.Sqrt((i + 0.5f) / 46f) * (Radius - 0.2f), Lid, 0f).Turn(0f, i * 137.5f, 0f));
        site.Show(StoneRing(Radius + 0.2f, 0.36f) + lumps.Gradient(0xB8362A, 0x2E2438) + Sign()
            + Disc(Radius + 0.1f).Up(Lid).Paint(point => Color.Lerp(Flames[0], Flames[2], point.Length() / Radius)).Glow());
        foreach (var place in (Vector3[])[new(-0.9f, 0.2f, 0.4f), new(0.8f, 0.2f, 0.7f), new(0.2f, 0.2f, -0.8f)])
            site.Root.AddEffect(
                new EffectStyle { Recipe = EffectRecipe.Fire, Size = 0.45f, Amount = 0.3f, Colors = Flames }, position: place);
        Zone(site, TextEffectFZZZZ, [DeathCoalFireExplosion, BurningHeavy]);
    }

    private static void ShockPlate(PieceSite site)
    {
        var bolt = Extrude(0.02f,
            new Outline((0.3f, 1.2f), (-0.7f, -0.15f), (-0.05f, -0.15f), (-0.3f, -1.2f), (0.7f, 0.25f), (0.05f, 0.25f)), 0f);
        site.Show(StripedRing(Radius + 0.1f, 0.18f).Up(0.03f) + Disc(Radius).Up(Lid).Paint(0x454A78) + Sign()
            + bolt.Turn(90f, 0f, 0f).Up(Lid + 0.01f).Paint(Warning).Glow()
            + Torus(1.55f, 0.04f).Up(Lid).Paint(Sparks[1]).Glow());
        site.Root.AddEffect(new EffectStyle { Recipe = EffectRecipe.Electric, Size = 1.1f, Amount = 0.3f, Colors = Sparks },
            position: Vector3.Up * 0.1f);
        Zone(site, TextEffectBZZT, [Electrified]);
    }

    private static void Zone(PieceSite site, ParticleEffectType word, ParticleEffectType[] effects) =>
        site.Root.Add(Fitted(site, word, new DeathZone
        {
            EffectTarget = site.Mark("Effects", 0f, 0.7f, 0f),
            ShakeDuration = 1.8f,
            ShakeAmplitude = 0.45f,
            ShakeFrequency = 9f,
            SequenceParticleEffects = effects,
        }));

    private static void Well(PieceSite site, Color[] colors, ParticleEffectType eruption, bool burns)
    {
        const int Stones = 12;
        var stone = new Vector3(0.4f, WellRim, 1.05f);
        var (post, beam) = (new Vector3(0.22f, 2.9f, 0.22f), new Vector3(3.3f, 0.22f, 0.26f));
        site.Show(
            Many(Stones, i => Box(stone.X, stone.Y + 0.06f * (i % 2), stone.Z, 0.09f).At(WellRadius + 0.2f, WellRim / 2f, 0f)
                .Turn(0f, i * 360f / Stones, 0f).Stone(0.85f + 0.2f * Noise.Hash(i)))
            + Box(post.X, post.Y, post.Z).At(GallowsPost, post.Y / 2f, Gallows).MirrorX().Wood(0.8f)
            + Box(beam.X, beam.Y, beam.Z).At(0f, 2.8f, Gallows).Wood()
            + Skull().At(0f, 2.75f, 1.6f));
        // The gallows stop nothing, but they stand taller than a fighter over the well: the cameras must not look through
        // them, nor sweep the beam and its skull across the picture. Each part has its own box, so that the fight is still
        // seen between the posts and under the beam.
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var middle = new Vector3(side * GallowsPost, post.Y / 2f, Gallows);
            site.Root.Add(new CameraCollider { Center = middle, Size = post, IsFramed = false });
        }
        // The beam's box takes in the skull that hangs from it.
        site.Root.Add(
            new CameraCollider { Center = new Vector3(0f, 2.78f, 1.7f), Size = new Vector3(beam.X, 1f, 0.4f), IsFramed = false });
        site.Pour(Disc(WellRadius + 0.1f).Up(0.22f).Glow(), colors[2], colors[0]);
        site.Hole = WellRadius + 0.2f + stone.X / 2f;
        var rim = Slab(stone.X, stone.Y, stone.Z).At(WellRadius + 0.2f, WellRim / 2f, 0f);
        for (int i = 0; i < Stones; i++)
            site.Wrap(rim.Turn(0f, i * 360f / Stones, 0f), GameMaterialType.HardObject);

        var idle = burns
            ? new EffectStyle { Recipe = EffectRecipe.Fire, Size = 0.9f, Amount = 0.5f, Colors = colors }
            : new EffectStyle
            {
                Recipe = EffectRecipe.Aura,
                Size = 1.4f,
                Amount = 0.6f,
                Colors = colors,
                Picture = "particles/bubble"
            };
        site.Root.AddEffect(idle, position: Vector3.Up * 0.4f);

        var well = Pit(site, new Vector3(2.2f, 1f, 2.2f), eruption, burns);
        (well.CylinderRadius, well.CylinderHeight) = (WellRadius, 2.4f);
        AddBottom(site);
    }

    private static void BurningSkip(PieceSite site)
    {
        var inside = new Vector3(3.2f, 0.9f, 2.4f);
        Shape[] sides =
        [
            Slab(inside.X + 0.4f, inside.Y, 0.2f).At(0f, inside.Y / 2f, 1.3f),
            Slab(0.2f, inside.Y, inside.Z).At(1.7f, inside.Y / 2f, 0f),
        ];
        var rubbish = Many(14, i =>
            Rock(0.42f, i, sides: 5).At(i % 5 * 0.62f - 1.25f, 0.4f, i % 3 * 0.7f - 0.7f).Paint(i % 3 == 0 ? 0x6B4A45u : Dark));
        site.Show((sides[0].MirrorZ() + sides[1].MirrorX()
            + Slab(0.14f, inside.Y, 0.1f).At(0f, inside.Y / 2f, -1.44f).Row(4, 1.05f, 0f, 0f)).Paint(0x4E9A6B)
            + Box(3.8f, 0.14f, 0.3f).At(0f, inside.Y, 1.3f).MirrorZ().Paint(0x3D7F58)
            + SkipLid().Turn(14f, 0f, 0f).At(0f, 1.8f, 1.62f)
            + Skull().Scale(0.6f).At(0f, 0.48f, -1.42f) + rubbish
            + Slab(inside.X, 0.1f, inside.Z).Up(0.35f).Paint(Flames[1]).Glow());
        foreach (var side in sides.Concat(sides.Select(side => side.Turn(0f, 180f, 0f))))
            site.Wrap(side, GameMaterialType.Metal);
        // The lid stands open above the walls and stops nothing, but a sweep past the skip must not wipe it across the picture.
        site.Root.Add(new CameraCollider { Center = new Vector3(0f, 1.8f, 1.62f), Size = new Vector3(3.6f, 1.9f, 0.6f) });
        site.Root.AddEffect(new EffectStyle { Recipe = EffectRecipe.Fire, Size = 1.1f, Amount = 0.6f, Colors = Flames },
            position: Vector3.Up * 0.8f);

        var well = Pit(site, inside - new Vector3(0.3f, 0f, 0.3f), TrashExplosion, burns: true);
        (well.Box, well.BoxSize) = (true, inside with { Y = 2.8f });
        AddBottom(site);
    }

    /// <summary>
    /// The skip's lid, thrown open against the back: ribbed green steel on two hinges, where a dark board read as a hole
    /// behind the flames.
    /// </summary>
    private static Shape SkipLid() => Join(
        Box(3.6f, 1.9f, 0.12f, 0.03f).Paint(0x2F6B4C),
        Slab(3.3f, 0.16f, 0.08f).At(0f, 0f, -0.08f).Row(3, 0f, 0.55f, 0f).Paint(0x4E9A6B),
        Slab(0.36f, 0.2f, 0.24f).At(0f, -0.92f, 0f).Row(2, 2.6f, 0f, 0f).Paint(0x3D7F58));

    /// <summary>Where a victim lies, out of sight, until the turn is over: the cameras would follow it down for ever.</summary>
    private static void AddBottom(PieceSite site) =>
        site.Root.Child("Bottom", Vector3.Down * 3f).Add(new BoxCollider { Size = new Vector3(12f, 2f, 6f) })
            .ForSoftbodies().CollisionMaterial = Grip;

    private static DeathWell Pit(PieceSite site, Vector3 mouth, ParticleEffectType eruption, bool burns) =>
        site.Root.Add(new DeathWell
        {
            SolverColliders = [site.Volume(Vector3.Zero, mouth)],
            ParticleEffectTarget = site.Mark("Effects", 0f, 0.4f, 0f),
            TextEffectTarget = site.Mark("Word", 0f, 2.6f, -1f),
            TextEffect = burns ? TextEffectFOOMdelayed : TextEffectSHLOORP,
            TorqueForceCurve = Curve.Straight((0f, 6f), (0.6f, 2f)),
            PullForceCurve = Curve.Straight((0f, 3f), (1.5f, 10f)),
            PullRadius = 1.5f,
            GoreType = GoreType.Bones,
            BurntGore = burns,
            FireSoundDuringSequence = burns,
            ParticleEffectsOnEnter = [CrashDust],
            ParticleEffectsOnActivate = [DestructionCloudMedium],
            ParticleEffectsOnSequence = [eruption],
            ProjectileBreakSfxOnActivate = burns ? Projectile.MolotovCocktail : Projectile.None,
        });

    private static T Fitted<T>(PieceSite site, ParticleEffectType word, T hazard)
        where T : CylinderHazard
    {
        // Without its grip most bodies would slide across and out again.
        site.Wrap(Cylinder(Radius, 0.5f, 0f).Up(Lid - 0.27f), GameMaterialType.SoftObject).CollisionMaterial = Grip;
        hazard.SolverColliders = [site.Volume(Vector3.Zero, new Vector3(1.6f * Radius, 0.6f, 1.6f * Radius))];
        (hazard.Radius, hazard.CylinderHeight) = (Radius * site.Piece.Scale, 2f);
        (hazard.TextEffect, hazard.TextEffectTarget) = (word, site.Mark("Word", 0f, 2.6f, -1f));
        return hazard;
    }

    private static Shape Sign() => WarningSign().Turn(0f, 10f, -5f).At(1.2f, 0f, Radius + 0.8f);
}
