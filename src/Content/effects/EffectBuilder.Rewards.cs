using static Quorvix.Pelmora.Content.EffectArt;

namespace Quorvix.Pelmora.Content;

// Celebrations, most of them over the interface.
public sealed partial class EffectBuilder
{
    // How far each popper sits from the middle of the heading that it stands on, before the style's size.
    private const float PopperReach = 0.6f;

    private void StarBurst()
    {
        Bang(1.8f, style.Middle);
        Shockwave(3f, style.Light);
        StylePictures("Stars", EmitterShape.Ball(0.15f), gravity: 2.5f);
        Sparks(16, 10f);
        Glints(10, 1.4f);
    }

    // The style's pictures thrown up in a fan from a small bang, floating on upwards: for a burst over a number, on which a
    // star burst's lower half came down just as the number changed.
    private void Rise()
    {
        Bang(1f, style.Middle);
        StylePictures("Rising", EmitterShape.Cone(Vector3.Up, 55f), gravity: -1.5f);
        Glints(8, 1f);
    }

    // A dozen of the style's pictures (stars by default) thrown out from the bang, spinning in its tints.
    private void StylePictures(string name, EmitterShape shape, float gravity) =>
        Layer(name, Picture(style.Picture ?? Star, Swell), new()
        {
            Burst = 12,
            Shape = shape,
            Speed = (4f, 8f),
            Drag = 4f,
            Gravity = gravity,
            Lifetime = (0.6f, 1f),
            Size = (0.3f, 0.6f),
            Rotation = (-25f, 25f),
            Spin = (20f, 160f),
            Colors = Tints,
        });

    // The bang is a burst star, from white to the paper's first tint at its rim: a flat white one stood over what the
    // confetti celebrates.
    private void Confetti()
    {
        Bang(2f, style.Light, star: new Tone(style.Light.Lighter(0.6f), style.Light, style.Light));
        Layer("Paper", Model(Paper, Shrink), PaperFlight(90, 256, EmitterShape.Cone(Vector3.Up, 80f, 0.2f), (3f, 13f)));
        Glints(10, 1.4f);
        Debris(14, 8f, 0.34f);
    }

    /// <summary>Confetti paper: thrown out fast, caught by the air, then fluttering down in the effect's colours.</summary>
    private ParticleSystem PaperFlight(int burst, int maxParticles, EmitterShape shape, (float, float) speed) => new()
    {
        Burst = burst,
        MaxParticles = maxParticles,
        Shape = shape,
        Speed = speed,
        Drag = 3.2f,
        Gravity = 5f,
        Flutter = 0.5f,
        Lifetime = (1.3f, 2.4f),
        Size = (0.17f, 0.28f),
        Rotation = AnyAngle,
        Spin = (300f, 800f),
        Colors = style.Colors,
    };

    /// <summary>
    /// Two poppers at the ends of a heading that fire up and outwards, so that the paper frames its words rather than falling
    /// on them.
    /// </summary>
    private void ConfettiPoppers()
    {
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Layer("Popper", Model(Paper, Shrink), PaperFlight(45, 128, EmitterShape.Cone(new Vector3(0.2f * side, 1f, 0f).Normalized, 12f, 0.1f), (4f, 10f)),
                new Vector3(PopperReach * side, 0f, 0f));
        }

        Glints(10, 1.4f);
    }

    /// <summary>Two cannons in the lower corners of the screen, and a shower from above.</summary>
    private void ConfettiRain()
    {
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Cover("Cannon", new Vector3(9.6f * side, -5f, 0f), new()
            {
                Burst = 70,
                Shape = EmitterShape.Cone(new Vector3(-0.65f * side, 1f, 0f), 20f),
                Speed = (8f, 28f),
                Drag = 2.2f,
            });
        }

        Cover("Shower", Vector3.Up * 5.9f, new()
        {
            Duration = style.Seconds,
            RatePerSecond = 45f,
            Shape = EmitterShape.Box(new Vector3(19.2f, 0.5f, 1f), Vector3.Down),
            Speed = (1f, 5f),
            Drag = 1.4f,
        });

        void Cover(string name, Vector3 position, ParticleSystem system)
        {
            ParticleRenderer paper = Model(Paper, Shrink);
            paper.Fit = ParticleFit.WholeScreen;
            (system.MaxParticles, system.Colors, system.Gravity, system.Flutter) = (256, style.Colors, 5f, 0.7f);
            (system.Lifetime, system.Size, system.Rotation, system.Spin) = ((2.8f, 4f), (0.2f, 0.34f), AnyAngle, (200f, 600f));
            Layer(name, paper, system, position);
        }
    }

    /// <summary>
    /// Icons that the reward emitter makes and flies itself: one system, with each icon's scatter as custom data.
    /// </summary>
    private void Counter()
    {
        ParticleRenderer icons =
            Picture(style.Picture!, Curve.Straight((0f, 0f), (0.12f, 1.2f), (0.25f, 1f), (0.85f, 0.9f), (1f, 0.5f)));
        icons.Fit = ParticleFit.ScreenSize;
        ParticleSystem system = Layer("Icons", icons, new()
        {
            MaxParticles = 60,
            Lifetime = (0.7f, 0.85f),
            Size = (0.7f, 0.85f),
            Rotation = (-20f, 20f),
            Spin = (0f, 40f),
            CustomData = (new Vector4(-4f, -4f, 0f, 0f), new Vector4(4f, 4f, 0f, 0f)),
        });

        // The emitter times each flight by the game's clock.
        system.UnscaledTime = false;
    }

    private void Twinkle()
    {
        Layer("Glow", Halo(Blink), new()
        {
            RatePerSecond = 2f / style.Amount,
            Lifetime = 1.4f,
            Size = 3.4f,
            Colors = [style.Middle.WithAlpha(0.5f)],
            Space = ParticleSpace.Local,
        });
        Layer("Sparkles", Picture(style.Picture ?? Sparkle, Blink), new()
        {
            RatePerSecond = 18f,
            Shape = EmitterShape.Ball(1.3f),
            Speed = (0.1f, 0.5f),
            Gravity = -0.5f,
            Lifetime = (0.6f, 1.2f),
            Size = (0.25f, 0.65f),
            Spin = (0f, 50f),
            Colors = Bright,
            Space = ParticleSpace.Local,
        });
    }

    /// <summary>The interface's icons have colours of their own; the particle pictures are white.</summary>
    private Color[] Tints => style.Picture?.StartsWith("icons/") == true ? [Color.White] : style.Colors;
}
