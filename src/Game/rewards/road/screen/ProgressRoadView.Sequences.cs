namespace Quorvix.Pelmora.Rewards;

// The three ways in which levels are claimed: gained experience, the first visit and the advertisement.
public sealed partial class ProgressRoadView
{
    private const float SecondsBeforeFill = 0.5f;
    private const float SecondsToLook = 1f;
    private const float ScreensPerSecond = 0.1f;
    private const float ShortestFill = 0.5f;
    private const float LongestFill = 2f;
    private const float SecondsParticlesLead = 0.35f;
    private const float SecondsBetweenBops = 0.07f;
    private const float ParticleDepth = 60f;

    // The stars rise a little behind and above the bar's head.
    private static readonly Vector3 ParticleOrigin = new(-150f, 30f, 0f);

    // Near the road's start the bar's head is close to the screen's left edge: the stars rise no nearer to it than this,
    // which holds a star's scatter and half its size.
    private const float ParticleEdgeMargin = 150f;

    public Task XpSequenceAsync(int startXp, int endXp) => PlayAndPresentAsync(startXp, async () =>
    {
        Scroll.HorizontalNormalizedPosition = OpeningScroll(startXp, endXp);
        UpdateFocusedSection();
        await Wait.Seconds(SecondsBeforeFill, DestroyToken);
        await XpSequenceInternalAsync(startXp, endXp);
    });

    public async Task ExpectXpSequenceAsync(int startXp, int endXp)
    {
        // Once the pools are full, so that the steps are not made in one frame for it.
        await Task.WhenAll(preparation, prewarm);
        if (sequenceActive || showing is not null || IsDestroyed)
            return;

        // The steps are made now, a few a frame, for the sequence to open on, which is spared making them then; the pictures
        // of those in sight where it opens are asked for one step a frame.
        int own = cleared + 1;
        foreach (int made in MakeWidgets(startXp))
        {
            if (made % StepsPerFrame > 0)
                continue;
            await Wait.NextFrame(DestroyToken);
            if (own != cleared || showing is not null || sequenceActive)
                return;
        }

        madeAheadFor = startXp;
        Layout.Rebuild((RectTransform)Transform);
        float left = OpeningScroll(startXp, endXp) * MathF.Max(Container.Width - Scroll.Viewport.Width, 0f);
        foreach (ProgressRoadLevelWidget widget in InSight(left).ToList())
        {
            await Wait.NextFrame(DestroyToken);
            // A road that has opened meanwhile asks for them itself, and one made again holds other steps.
            if (showing is not null || madeAheadFor != startXp)
                return;
            widget.RoadLevel?.ExpectPictures();
        }
    }

    // Halfway between where the experience starts and where it ends.
    private float OpeningScroll(int startXp, int endXp) =>
        Mathx.Clamp01((GetNormalizedScrollXFromXp(startXp) + GetNormalizedScrollXFromXp(endXp)) * 0.5f);

    public async Task OnboardingSequenceAsync()
    {
        var row = Bindings.Get<LayoutGroup>(UiB.WidgetContainer);
        Insets padding = row.Padding;

        // Before the screen shows, since the steps are measured only once for each showing.
        row.Padding = padding with { Left = (int)(Scroll.Viewport.Width * 0.5f) };
        try
        {
            await PlayAndPresentAsync(0, async () =>
            {
                Scroll.HorizontalNormalizedPosition = 0f;
                UpdateFocusedSection();
                await Wait.Seconds(SecondsToLook, DestroyToken);
                widgets[0].Claim();
                LightUp(widgets[0]);
                await Wait.Seconds(SecondsToLook, DestroyToken);
            });
        }
        finally
        {
            row.Padding = padding;
        }
    }

    private static void LightUp(ProgressRoadLevelWidget widget)
    {
        widget.SetUnlocked(true);
        widget.RoadLevel?.StartClaimAnimation();
        GameAudio.Chests.PlayHit();
    }

    /// <summary>One particle for each point of experience flies at the head of the bar as that moves from one place to another.</summary>
    private Task EmitXpParticlesAsync(float duration, int amount, (RectTransform Bar, float Fill) from, (RectTransform Bar, float Fill) to)
    {
        float lastBop = 0f;
        return ParticleEmitter.EmitAsync(
            ParticleEffectType.XpUICounting, amount, duration, Path(StarsRiseAt), Path(HeadAt), Ease.Linear, Ease.InSine,
            onParticleDeath: Bop);

        Func<float, Vector3> Path(Func<RectTransform, float, Vector3> point)
        {
            (Vector3 start, Vector3 end) = (Camera(point(from.Bar, from.Fill)), Camera(point(to.Bar, to.Fill)));
            return time => Vector3.Lerp(start, end, Mathx.Clamp01(Ease.InOutSine.Evaluate(time - SecondsParticlesLead / duration)));
        }

        static Vector3 Camera(Vector3 world) => ParticleEmitter.ConvertUIWorldPositionToParticleCameraPoint(world, ParticleDepth);

        void Bop()
        {
            if (Time.Elapsed < lastBop + SecondsBetweenBops)
                return;
            lastBop = Time.Elapsed;
            GameAudio.PlayXpGameplayBop();
        }
    }

    private static Vector3 HeadAt(RectTransform bar, float fill) => bar.WorldPointAt(new Vector2(fill, 0.5f));

    /// <summary>Where the stars for a head of the bar at this fill rise from, in the interface's world: behind the head, but on screen.</summary>
    public Vector3 StarsRiseAt(RectTransform bar, float fill)
    {
        RectTransform viewport = Scroll.Viewport;
        Vector3 behind = bar.PointToWorld(new Vector3(bar.Rect.Min + bar.Rect.Size * new Vector2(fill, 0.5f), 0f) + ParticleOrigin);
        Vector3 local = viewport.PointToLocal(behind);
        local.X = Math.Max(local.X, viewport.Rect.Min.X + ParticleEdgeMargin);
        return viewport.PointToWorld(local);
    }

    /// <summary>Whatever fails, the screen closes, the input is released, and what was claimed up to then is presented.</summary>
    private async Task PlayAndPresentAsync(int xp, Func<Task> play)
    {
        BlockingScreen.PushTransition();
        sequenceActive = true;
        try
        {
            Back.SetActive(false);
            await preparation;
            if (madeAheadFor != xp)
                CreateWidgets(xp);
            madeAheadFor = null;
            CounterKeeperLocator.Service?.HideCurrenciesAtOnce();
            Views.Show(this);
            await Wait.Until(() => IsVisible, DestroyToken);
            await play();
        }
        finally
        {
            Views.Hide(this);
            BlockingScreen.PopTransition();

            // The reward screen brings back whatever is still visible when it takes over.
            await Wait.Until(() => !IsVisible, DestroyToken);
            await RewardLocator.Service.PresentRewards();
            sequenceActive = false;
        }
    }

    private async Task XpSequenceInternalAsync(int startXp, int endXp)
    {
        List<ProgressRoadLevelWidget> passed = widgets[WidgetIndexAt(startXp)..(WidgetIndexAt(endXp) + 1)];
        await FillBarAsync(passed, startXp, endXp);
        await Wait.Seconds(SecondsToLook, DestroyToken);

        // A sequence that failed halfway is played again, and must not pay twice.
        foreach (ProgressRoadLevelWidget widget in passed.Skip(1).Where(widget => !ProgressRoadLevelWidget.IsClaimed(widget.Level)))
            widget.Claim();
        Progress.XpProgressManager.TrySetClaimedXp(endXp);
        Progress.SetAndSaveLocal();
    }

    // The stretches differ in width, so the fill runs over one continuous bar on which each begins at its checkpoint.
    private async Task FillBarAsync(List<ProgressRoadLevelWidget> passed, int startXp, int endXp)
    {
        float[] checkpoints = new float[passed.Count + 1];
        for (int i = 0; i < passed.Count; i++)
            checkpoints[i + 1] = checkpoints[i] + passed[i].SliderRect.Width;
        (float startFill, float endFill) = (passed[0].ProgressAt(startXp), passed[^1].ProgressAt(endXp));
        float start = startFill * checkpoints[1];
        float end = Mathx.Lerp(checkpoints[^2], checkpoints[^1], endFill);
        float duration = Math.Clamp(MathF.Abs(end - start) / ScreenWidth / ScreensPerSecond, ShortestFill, LongestFill);
        int index = 0;

        EmitXpParticlesAsync(duration, endXp - startXp, (passed[0].SliderRect, startFill), (passed[^1].SliderRect, endFill)).Forget();
        await Yielders.Delay(SecondsParticlesLead, DestroyToken);
        await Tween.Value(start, end, duration, Advance).WithEase(Ease.InOutSine).LinkTo(SceneObject).Finished;
        DestroyToken.ThrowIfCancellationRequested();

        // An update crosses one level at most, which can leave a long fill behind; and rounding must not cost the last point.
        while (index < passed.Count - 1)
            Advance(checkpoints[index + 1]);
        passed[^1].SetProgressBar(endFill, hideIfZero: false);
        passed[^1].MarkerText.Text = $"{endXp}";

        void Advance(float position)
        {
            if (index < passed.Count - 1 && position >= checkpoints[index + 1])
            {
                passed[index++].SetProgressBar(1f, hideIfZero: true);
                LightUp(passed[index]);
            }

            passed[index].SetProgressBar(Mathx.InverseLerp(checkpoints[index], checkpoints[index + 1], position), hideIfZero: false);
        }
    }

    private async Task AdButton()
    {
        if (!ConnectionChecker.IsConnected())
        {
            await Views.WaitForConnectionAsync();
            return;
        }

        AdOffer.SetActive(false);
        if (await AdsLocator.Service.WatchAd(AdCategory.ProgressRoadXpReward) != Outcome.Success)
        {
            AdOffer.SetActive(true);
            return;
        }

        Progress.XpProgressManager.GainXp(xpToNextLevel);
        Road.UpdateLastSeenXp();

        // Had the player left while the advertisement loaded, the experience is kept for the next sequence.
        if (!IsVisible || !Road.TryGetUnclaimedXp(out int from, out int to))
        {
            Progress.SetAndSaveLocal();
            return;
        }

        sequenceActive = true;
        BlockingScreen.PushTransition();
        await TaskUtils.TryRunTaskAndLogException(() => XpSequenceInternalAsync(from, to));
        BlockingScreen.PopTransition();
        sequenceActive = false;
        await RewardLocator.Service.PresentRewards();
    }
}
