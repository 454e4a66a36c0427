using static Quorvix.Pelmora.Content.EffectArt;

namespace Quorvix.Pelmora.Content;

// Trails behind bullets, and states that hang around a body's middle. All of them go on until they are stopped.
public sealed partial class EffectBuilder
{
    // White at the bullet and a strong sky blue behind it: an all-white streak was lost against the pale sky low over the
    // horizon, where most shots fly. The wisps are white alone, as the pale blue ones were taken for a blue jelly's drops.
    private void WindTrail()
    {
        Ribbon(0.36f, 0.4f, style.Light.WithAlpha(0.9f), style.Dark);
        WakeLayer("Wisps", Model(Puff, Swell), 0.2f, new()
        {
            RatePerMetre = 1.3f,
            Speed = (0.8f, 1.6f),
            Drag = 3f,
            Lifetime = (0.3f, 0.55f),
            Size = (0.12f, 0.26f),
            Rotation = AnyAngle,
            Colors = [style.Light],
        });
    }

    // Fewer, fatter puffs that overlap as they swell: small ones strung out behind the bullet like a row of beads. A soft
    // streak of the smoke's colour runs through them, as at a bullet's full speed they fall apart into single puffs.
    private void SmokeTrail()
    {
        Ribbon(0.4f, 0.35f, style.Light.WithAlpha(0.9f), style.Dark);
        WakeLayer("Smoke", Model(Puff, Billow), 0.22f, new()
        {
            RatePerMetre = 3f,
            RatePerSecond = 10f,
            Speed = (0.9f, 1.8f),
            Drag = 2.5f,
            Gravity = -1f,
            Lifetime = (0.5f, 0.9f),
            Size = (0.34f, 0.62f),
            Rotation = AnyAngle,
            Spin = (30f, 120f),
            Colors = style.Colors,
        });
    }

    /// <summary>
    /// A layer born on a ring round the way the bullet flies, whose puffs are pushed out from its path: born on the path, they
    /// stood between the bullet and the camera that follows it from behind, and hid it in a cloud of its own smoke. The ring
    /// faces the bullet's travel, not its spin.
    /// </summary>
    private ParticleSystem WakeLayer(string name, ParticleRenderer renderer, float radius, ParticleSystem system)
    {
        system.Shape = EmitterShape.Ring(Vector3.Forward, radius);
        system.FacesTravel = true;
        return Layer(name, renderer, system);
    }

    private void FireTrail()
    {
        Ribbon(0.4f, 0.2f, style.Light, style.Dark);
        WakeLayer("Fire", Model(Fireball, Billow, Burn), 0.15f, new()
        {
            RatePerMetre = 6f,
            RatePerSecond = 24f,
            Speed = (0.5f, 1.2f),
            Drag = 2.5f,
            Gravity = -4f,
            Lifetime = (0.3f, 0.55f),
            Size = (0.26f, 0.5f),
            Rotation = AnyAngle,
            Spin = (60f, 200f),
        });
        Motes(8f, 0.2f).RatePerMetre = 2f;
    }

    private void MagicTrail()
    {
        Ribbon(0.4f, 0.4f, style.Light, style.Dark);
        Core(1.5f);
        WakeLayer("Charms", Picture(style.Picture ?? Sparkle, Swell), 0.3f, new()
        {
            RatePerMetre = 1.6f,
            RatePerSecond = 5f,
            Speed = (0.8f, 1.6f),
            Drag = 2f,
            Lifetime = (0.45f, 0.8f),
            Size = (0.28f, 0.5f),
            Rotation = (-30f, 30f),
            Spin = (0f, 90f),
            Colors = Bright,
        });
        Motes(6f, 0.25f).RatePerMetre = 3f;
    }

    // A short hot streak rides behind the spark, so that a lit bomb in flight draws a line across the sky and not only a
    // spray of flecks. It lives while the bomb moves: one that lies still by a wall keeps only its spark.
    private void Fuse()
    {
        Ribbon(0.24f, 0.28f, style.Light.Lighter(0.3f), style.Middle);
        Core(0.8f);
        Layer("Flare", Picture(Flash, Swell), new()
        {
            RatePerSecond = 24f,
            Lifetime = 0.1f,
            Size = (0.32f, 0.55f),
            Rotation = AnyAngle,
            Colors = [style.Light.Lighter(0.4f)],
            Space = ParticleSpace.Local,
        });
        Layer("Sparks", Picture(Streak, Shrink, stretch: 0.04f), new()
        {
            RatePerSecond = 55f,
            Shape = EmitterShape.Cone(Vector3.Up, 100f),
            Speed = (1.5f, 4f),
            Gravity = 6f,
            Lifetime = (0.15f, 0.4f),
            Size = (0.05f, 0.1f),
            Colors = style.Colors,
        });
        WakeLayer("Smoke", Model(Puff, Blink), 0.12f, new()
        {
            RatePerSecond = 7f,
            RatePerMetre = 1.5f,
            Speed = (0.2f, 0.4f),
            Drag = 1.5f,
            Gravity = -1.5f,
            Flutter = 0.15f,
            Lifetime = (0.5f, 0.9f),
            Size = (0.08f, 0.16f),
            Rotation = AnyAngle,
            Colors = [Color.Rgb(0xD8D2E0)],
        });
    }

    // The flames lick up round the outside of whatever burns: born all through it, they stood as a wall of fire over a
    // burning fighter's face and belly, and he was lost in it.
    private void Fire()
    {
        Core(2.4f);
        Gradient flames = new((0f, style.Light), (0.35f, style.Middle), (0.9f, style.Dark));
        Layer("Flames", Picture(Flame, Swell, flames), new()
        {
            RatePerSecond = 42f,
            Shape = EmitterShape.Ring(Vector3.Up, 0.5f, lift: 5f),
            Speed = (0.6f, 1.6f),
            Gravity = -4f,
            Flutter = 0.25f,
            Lifetime = (0.4f, 0.7f),
            Size = (0.45f, 0.9f),
            Rotation = (-12f, 12f),
        });
        ParticleRenderer hearts = Picture(Flame, Swell);
        hearts.SortingOrder = 1;
        Layer("Hearts", hearts, new()
        {
            RatePerSecond = 22f,
            Shape = EmitterShape.Ring(Vector3.Up, 0.45f, lift: 6f),
            Speed = (0.2f, 0.7f),
            Gravity = -2f,
            Lifetime = (0.3f, 0.45f),
            Size = (0.3f, 0.55f),
            Rotation = (-12f, 12f),
            Colors = [style.Light.Lighter(0.55f)],
        });
        Layer("Smoke", Model(Puff, Blink), new()
        {
            RatePerSecond = 5f,
            Shape = EmitterShape.Cone(Vector3.Up, 20f, 0.25f),
            Speed = (0.8f, 1.3f),
            Lifetime = (0.7f, 1.1f),
            Size = (0.2f, 0.4f),
            Rotation = AnyAngle,
            Spin = (20f, 80f),
            Colors = [style.Smoke],
        }, Vector3.Up * 1.1f);
        Motes(9f, 0.5f);
    }

    private void Smoulder() => Smoke(EmitterShape.Cone(Vector3.Up, 30f, 0.55f));

    // A fighter smokes after a blast from his middle, which he is followed by. Puffs born inside him came out through his
    // head and shoulders and stood there half sunk in him as grey lumps; they rise off the crown of his head instead, born
    // small just over it and swelling as they climb clear.
    private void Fumes() => Smoke(EmitterShape.Ring(Vector3.Up, 0.2f, lift: 4f), Vector3.Up * 1.02f);

    private void Smoke(EmitterShape shape, Vector3 position = default) => Layer("Smoke", Model(Puff, Blink), new()
    {
        RatePerSecond = 16f,
        Shape = shape,
        Speed = (0.5f, 1.1f),
        Gravity = -0.8f,
        Flutter = 0.2f,
        Lifetime = (0.9f, 1.5f),
        Size = (0.25f, 0.55f),
        Rotation = AnyAngle,
        Spin = (20f, 80f),
        Colors = style.Colors,
    }, position);

    private void Aura()
    {
        Core(2.2f);
        Layer("Charms", Picture(style.Picture ?? Sparkle, Swell), new()
        {
            RatePerSecond = 12f,
            Shape = EmitterShape.Ring(Vector3.Up, 0.6f, lift: 8f),
            Speed = (0.9f, 1.7f),
            Swirl = 70f,
            Flutter = 0.2f,
            Lifetime = (0.9f, 1.4f),
            Size = (0.28f, 0.55f),
            Rotation = (-20f, 20f),
            Colors = Bright,
            Space = ParticleSpace.Local,
        }, Vector3.Down * 0.35f);
        Motes(10f, 0.6f);
    }

    private void Drips() => Layer("Drips", Model(Drop, Shrink, stretch: 0.04f), new()
    {
        RatePerSecond = 20f,
        RatePerMetre = 5f,
        Shape = EmitterShape.Ring(Vector3.Up, 0.3f, lift: 1.6f),
        Speed = (1f, 3.2f),
        Gravity = 9f,
        Lifetime = (0.5f, 0.8f),
        Size = (0.09f, 0.18f),
        Colors = style.Colors,
    });

    private void Electric()
    {
        Core(2.2f);
        Arcs(40f, 0.62f);
        Layer("Sparks", Picture(Streak, Shrink, stretch: 0.04f), new()
        {
            RatePerSecond = 16f,
            Shape = EmitterShape.Ball(0.45f),
            Speed = (2f, 4f),
            Gravity = 6f,
            Lifetime = (0.15f, 0.35f),
            Size = (0.04f, 0.07f),
            Colors = style.Colors,
        });
    }

    private void Dizzy()
    {
        Vector3 head = Vector3.Up * 0.95f;
        Layer("Stars", Picture(Star, Swell), new()
        {
            RatePerSecond = 4.5f,
            Shape = EmitterShape.Ring(Vector3.Up, 0.55f),
            Swirl = 300f,
            Lifetime = 1.4f,
            Size = (0.3f, 0.4f),
            Spin = (90f, 200f),
            Colors = style.Colors,
            Space = ParticleSpace.Local,
        }, head);
        Layer("Ringing", Picture(Ring, Expand, Fade), new()
        {
            RatePerSecond = 2.5f,
            Lifetime = 0.7f,
            Size = 1.6f,
            Colors = [style.Light.WithAlpha(0.6f)],
            Space = ParticleSpace.Local,
        }, head * 0.8f);
    }

    private void Core(float size) => Layer("Glow", Halo(Blink), new()
    {
        RatePerSecond = 6f / style.Amount,
        Lifetime = 0.5f,
        Size = (size * 0.8f, size),
        Colors = [style.Middle.WithAlpha(0.4f)],
        Space = ParticleSpace.Local,
    });

    private ParticleSystem Motes(float rate, float radius) => Layer("Motes", Picture(Sparkle, Blink), new()
    {
        RatePerSecond = rate,
        Shape = EmitterShape.Ball(radius),
        Speed = (0.2f, 0.9f),
        Gravity = -1.5f,
        Flutter = 0.3f,
        Lifetime = (0.4f, 0.9f),
        Size = (0.1f, 0.22f),
        Colors = [style.Light, style.Light.Lighter(0.6f)],
    });

    private ParticleSystem Arcs(float rate, float radius) => Layer("Arcs", Picture(Zap, size: null), new()
    {
        RatePerSecond = rate,
        Shape = EmitterShape.Shell(radius),
        Lifetime = (0.07f, 0.16f),
        Size = (radius, radius * 2f),
        Rotation = AnyAngle,
        Colors = [Color.White, style.Light, style.Middle],
        Space = ParticleSpace.Local,
    });
}
