using static Quorvix.Pelmora.Content.Ui;

namespace Quorvix.Pelmora.Content;

/// <summary>Five stars on the way to the streak's chest, for the hub and the result screen.</summary>
internal static class WinstreakRow
{
    private const float LandSeconds = 0.18f;

    /// <summary>The row is as tall as a seventh of its width; the chest and the caption stand out of it.</summary>
    /// <param name="tipBelow">Hangs the explanation under the row, where the screen above it holds what must be read.</param>
    public static SceneObject Build(float width, bool tipBelow = false)
    {
        float unit = width / 7f;
        SceneObject[] counters = [.. Enumerable.Range(0, GameplayStatsManager.WinsPerStreakReward).Select(_ => Counter(unit))];
        SceneObject body = Box(0f, 0f, Icon(Chests.Icon(ChestMainType.RegularLarge), unit * 1.9f).Named("Jumper")).Named("Body");
        SceneObject prize = Box(0f, 0f, body).Named("Pinata");
        SceneObject row = Skin.TouchButton().Named("Win Streak").Size(width, unit * 1.2f).Holding(
            Picture(Art.Tile(Palette.Plain)).Fill(new Insets(0f, unit * 0.5f, 0f, 0f)),
            Row(gap: 0, counters).At(Alignment.Left, unit * 0.25f, unit * 0.04f),
            Row(gap: 4, Icon(Art.Flame, unit * 0.56f), Skin.Text("Views/Winstreak/Title", MathF.Max(unit * 0.34f, 28f)).AtMost(unit * 4.4f))
                .Beside(Alignment.TopLeft, Alignment.BottomLeft, unit * 0.3f, -unit * 0.14f),
            Box(0f, 0f, Skin.Sunburst(Palette.Play.Light, unit * 3.6f).Hidden().Out(out SceneObject rays), prize)
                .At(Alignment.Right, -unit * 0.85f, unit * 0.12f),
            Tip(unit, tipBelow).Out(out TooltipWidget tooltip));

        return row.Attach(new Animator { Controller = new AnimatorController().State(CurrentWinstreakWidget.RestState).State(Completed(unit)) })
            .Run(new CurrentWinstreakWidget
            {
                WinstreakCounters = [.. counters.Select(counter => counter.Require<WinstreakCounter>())],
                Tooltip = tooltip,
                WinstreakBurst = Particles(row, ParticleEffectType.WinstreakBurst),
                RecoveryParticles = Particles(row, ParticleEffectType.SparksRewardParticlesBurst),
                WinstreakCompleteParticles = Particles(row, ParticleEffectType.VictoryScreenLevelUpConfetti),
                PinataParent = prize.RectTransform,
                PinataParentAnimation = body.Add(new Animator { Controller = Jumps(unit) }),
                WinstreakCompletedAnimation = row.Require<Animator>(),
                PinataPulseAnimation = prize.Add(new UiPulseAnimation
                {
                    Enabled = false,
                    Duration = new Vector2(0.7f, 1.1f),
                    Strength = 0.1f,
                    Vibrato = 5,
                }),
                PinataRays = rays,
            });
    }

    // Below, it hangs a little under the middle of the row, so that only its tail reaches up to the stars and the note itself
    // leaves the row's lip whole. It is only as wide as its words: at the longest language's width the short lines sat in a
    // flat bar out over the fighter's cake. It may grow wider than the row, as far as the room between the cake and the
    // screen's margin on the right, and a line longer than that sets its type a little smaller to hold on one line: a second
    // line reached down over the button under the row, and the widest line in full size lay over the cake's rim. That room
    // is a little right of the row's middle, and so is the note; its tail still points up at the stars.
    // Otherwise it stands to the left of the row, its tail pointing across at the first star: above the row, on the hub, it
    // lay over the event buttons, and Play is under it.
    private static SceneObject Tip(float unit, bool below) => below
        ? Skin.SnugTooltip("Views/Winstreak/Tooltip", widest: unit * 7.8f, smallest: 28f)
            .Beside(Alignment.Bottom, Alignment.Top, 8f, -16f)
        : Skin.Tooltip("Views/Winstreak/Tooltip", width: unit * 5f).Beside(Alignment.Left, Alignment.Right, -24f);

    private static SceneObject Counter(float size)
    {
        SceneObject counter = Box(size, size,
            Icon(Art.StarEmpty, size * 0.86f),
            Box(0f, 0f, Icon(Art.Star, size * 1.04f).Out(out SceneObject success)).Named("Star").Group(alpha: 0f).Out(out CanvasGroup star),
            Icon(Art.Cross, size * 0.72f).Tint(Palette.Danger).PopIn(delay: 0.4f).Hidden().Out(out SceneObject fail));
        AnimationClip lightUp = new AnimationClip(WinstreakCounter.LightUpState, 0.55f)
            .Property<CanvasGroup>("Star", group => group.Alpha, (0f, 0f), (0.08f, 1f))
            .Scale("Star", (0f, 4f), (LandSeconds, 0.75f, Ease.InQuad), (0.55f, 1f, Ease.OutBack))
            .Turn("Star", (0f, 0f, 0f, 144f), (LandSeconds, 0f, 0f, 0f))
            .Event<AnimationEventCallback>(LandSeconds, "", callback => callback.EventCallback());
        return counter.Attach(new WinstreakCounter
        {
            SuccessImage = success,
            FailImage = fail,
            StarCanvasGroup = star,
            StarAnimation = counter.Add(new Animator { Controller = new AnimatorController().State("Idle").State(lightUp) }),
            AnimationEventCallback = counter.Add<AnimationEventCallback>(),
        });
    }

    private static UiParticleEffectPlayerComponent Particles(SceneObject row, ParticleEffectType effect)
    {
        row.Holding(Box(0f, 0f).Named($"{effect}").Out(out SceneObject place));
        return place.Add(new UiParticleEffectPlayerComponent { ParticleEffectType = effect });
    }

    private static AnimatorController Jumps(float unit)
    {
        AnimatorController jumps = new AnimatorController().State(CurrentWinstreakWidget.RestState);
        for (int intensity = 1; intensity <= CurrentWinstreakWidget.Intensities; intensity++)
        {
            (float height, float tilt) = (unit * 0.3f * intensity, 7f * intensity);
            jumps.State(new AnimationClip(CurrentWinstreakWidget.JumpState(intensity), 0.7f)
                .Move("Jumper", (0f, 0f), (0.2f, 0f, height, 0f, Ease.OutQuad), (0.7f, 0f, Ease.OutBounce))
                .Turn("Jumper", (0f, 0f), (0.15f, 0f, 0f, tilt), (0.35f, 0f, 0f, -tilt), (0.7f, 0f)));
        }

        return jumps;
    }

    // The chest hops to the middle of the row, swells and trembles harder and harder, and bursts.
    private static AnimationClip Completed(float unit)
    {
        const float punch = CurrentWinstreakWidget.PunchSeconds;
        const float end = punch + 0.45f;
        var middle = new Vector3(-2.65f * unit, 0.6f * unit, 0f);
        return new AnimationClip(CurrentWinstreakWidget.CompletedState, end)
            .Move("Pinata", (0f, 0f), (0.6f, middle, Ease.OutBack), (end - 0.25f, middle), (end, 0f))
            .Scale("Body", (0f, 1f), (0.6f, 1.6f, Ease.OutBack), (punch - 0.15f, 2f), (punch, 1.4f), (punch + 0.1f, 2.7f, Ease.OutQuad), (end, 1f))
            .Turn("Body", time => Vector3.Forward * (time < punch ? 4f * time * time * MathF.Sin(time * 38f) : 0f))
            .Event<CurrentWinstreakWidget>(punch, "", widget => widget.OnPinataPunchAnimation());
    }
}
