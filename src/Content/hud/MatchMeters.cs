using static Quorvix.Pelmora.Content.Ui;

namespace Quorvix.Pelmora.Content;

/// <summary>The two small meters of a match: experience under the player's health, and energy beside the cards.</summary>
internal static class MatchMeters
{
    /// <param name="playerHeart">The heart that holds the player's health, where the hearts of stolen health go.</param>
    public static SceneObject Experience(RectTransform playerHeart)
    {
        SceneObject counter = Skin.Pill(Art.Xp, Skin.Number().Out(out OutlinedTextField amount), width: 184f).Named("Counter")
            .With<Image>(pill => pill.Sprite = Art.RingedPill).On(Alignment.TopLeft, Margin + 112f, -216f);
        var view = new XpGameplayView
        {
            AmountXpText = amount,
            // The stars say what the counter counts as they fly into it, so they stay big enough to follow over a splat.
            XpBlobParticleSystem = Blobs(Art.Xp, counter.RectTransform, count: 10, size: (56f, 80f), speed: (300f, 600f)),

            // Stolen health is a gift to the player: a fountain of hearts, bigger and more than the stars of experience
            // beside them, that pours into the heart on the player's bar wherever its fill has come to.
            HpBlobParticleSystem = Blobs(Art.Heart, playerHeart, count: 16, size: (60f, 92f), speed: (800f, 1300f)),
        };
        AnimationClip bop = new AnimationClip(XpGameplayView.BopTrigger, 0.18f)
            .Scale("Counter", (0f, 1.2f), (0.18f, 1f, Ease.OutQuad));
        return Skin.View(view, new XpGameplayData(), ViewOrder.MatchLabels + 20,
                counter, view.XpBlobParticleSystem.SceneObject, view.HpBlobParticleSystem.SceneObject)
            .Attach(new Animator { Controller = new AnimatorController().State("Idle").OnTrigger(bop, then: "Idle") });
    }

    public static SceneObject Energy()
    {
        var data = new EnergyViewData
        {
            Animation = new(
                ScaleUpTarget: new Vector3(1.12f), ScaleUpEase: Ease.OutBack, StepDuration: 0.2f, StartDelay: 0.1f,
                OutDelay: 0.25f, OutDuration: 0.2f, FillEase: Ease.OutSine,
                ShakeStrength: new Vector3(4f, 4f, 0f), ShakeCurve: Curve.Linear(0f, 0f, 1f, 1f), ShakeSettings: new(),
                AmountPunch: new Vector3(0.5f), AmountEase: Ease.OutQuad, AmountDelay: 0.2f, AmountSettings: new(Vibrato: 4),
                ScaleDownEase: Ease.InOutSine),
        };
        return Skin.View(new EnergyView(), data, ViewOrder.MatchControls,
            Skin.FillBar(Palette.Epic, 320f)
                .Part("Fill", fill => fill.Bind(EnergyView.UiB.MeterFill).With<Image>(image =>
                    (image.Fill, image.FillAmount) = (ImageFill.FromLeft, 0f)))
                .Holding(
                    Icon(Art.Bolt, 88f).On(Alignment.Left).Bind(EnergyView.UiB.Energy),
                    Skin.Number().On(Alignment.Right, 32f).Bind(EnergyView.UiB.Amount))
                .On(Alignment.Bottom, 0f, Margin + 32f).Bind(EnergyView.UiB.MeterFrame));
    }

    // They burst out in the middle of the screen, where the hit is seen, and home in as they age. Lengths are in pixels.
    private static ParticleSystem Blobs(Sprite picture, RectTransform target, int count, Spread size, Spread speed)
    {
        var system = new ParticleSystem
        {
            Space = ParticleSpace.Local,
            Shape = EmitterShape.Ring(Vector3.UnitZ, 40f),
            Burst = count,
            Lifetime = (0.7f, 1.1f),
            Speed = speed,
            Drag = 4f,
            Size = size,
            Spin = (60f, 180f),
            CustomData = (new Vector4(-1f, 0f, 0f, 0f), new Vector4(1f, 2f, 0f, 0f)),
        };
        // They grow from nothing, so the first burst may be painted on another thread while it plays rather than hold up
        // the hit that shows it.
        Texture art = picture.Texture;
        if (picture.Svg is { } svg)
        {
            art = Texture.FromSvg(picture.Name, svg, art.Width, art.Height);
            art.MayArriveLate = true;
        }

        Element("Blobs").At(Alignment.Center, 0f, 120f).Attach(system)
            .Attach(new ParticleRenderer
            {
                Material = Materials.Unlit(picture.Name, art),
                SizeOverLife = Curve.Smooth((0f, 0f), (0.12f, 1f), (0.8f, 0.9f), (1f, 0.3f)),
            })
            .Attach(new XpGameplayParticleDirection
            {
                TargetUI = target,
                MovementCurve = Curve.Straight((0f, 0f), (0.25f, 0f), (0.7f, 0.14f), (1f, 0.6f)),
            }).Layer = GameLayers.UI;
        return system;
    }
}
