using static Quorvix.Pelmora.Content.Ui;

namespace Quorvix.Pelmora.Content;

/// <summary>The result: the jelly on the left, and on the right the verdict, what it earned, the streak and the button.</summary>
internal static class ResultScreen
{
    private const float ColumnX = 432f;
    private const float ColumnWidth = 784f;
    private const int BreakdownLines = 3;

    // The verdict drops onto its splat from a little larger: from further out, the widest word in the longest language would
    // start past the right edge of the screen.
    private const float WordSlamScale = 1.2f;

    public static SceneObject View()
    {
        SceneObject blocker = Layer().Blocking();
        SceneObject victory = Banner("Banners/Title/Victory", Palette.Play, Palette.Pink, radiant: true);
        SceneObject defeat = Banner("Banners/Title/Defeat", Palette.Danger, Palette.Night, radiant: false);
        SceneObject xpTally = Tally(Art.Xp, Palette.Info, delay: 0.42f, out OutlinedTextField xp);
        SceneObject tallies = Row(gap: 48, Tally(Art.Coin, Palette.Play, delay: 0.3f, out OutlinedTextField coins), xpTally);
        CountingUp(xpTally, xp);
        SceneObject streak = WinstreakRow.Build(ColumnWidth, tipBelow: true);
        // The offer is a row of lower buttons than the screen's own, so that it stands apart from the streak above it and from
        // the claim button below it instead of reading as one block with them.
        SceneObject keep = Row(gap: 16,
            Skin.Paragraph("Views/MatchResult/KeepWinstreak", 232f, 34f),
            Skin.AdButton("Views/MatchResult/KeepByAd", 288f, 80f).Out(out Button byAd),
            Skin.PriceButton(CurrencyType.AdTicket, Skin.Value($"{MatchResultView.KeepWinstreakTickets}"), 208f, 80f).Out(out Button byTickets));
        SceneObject claim = Skin.Button("Views/MatchResult/Claim", Palette.Go, 480f, 152f).PopIn().Hidden();
        SceneObject doubleCoins = Skin.Button(Palette.Info, 208f, 112f,
            Row(gap: 4, Icon(Art.Ad, 64f), Skin.Value("x"), Skin.Number().Out(out OutlinedTextField multiplier))).Hidden();
        SceneObject breakdown = Column(gap: 0);

        var view = new MatchResultView
        {
            VictoryBanner = victory,
            DefeatBanner = defeat,
            RaycastBlocker = blocker,
            KeepWinstreakButtons = keep,
            KeepWinstreakAdButton = byAd,
            KeepWinstreakTicketButton = byTickets,
            ClaimButton = claim.Require<Button>(),
            DoubleCoinButton = doubleCoins.Require<Button>(),
            CoinTally = coins,
            XpTally = xp,
            AdMultiplierText = multiplier,
            CurrentWinstreak = streak.Require<CurrentWinstreakWidget>(),
            XpLines = [.. Enumerable.Range(0, BreakdownLines).Select(_ => AddXpLine(breakdown))],
        };
        return Skin.View(view, new MatchResultViewData(), ViewOrder.Screen,
            blocker,
            InColumn(victory, 800f),
            InColumn(defeat, 800f),
            InColumn(tallies, 584f),
            InColumn(keep, 266f).PopIn(delay: 0.7f).Hidden(),
            InColumn(claim, Margin + 76f),
            InColumn(streak, 392f).SlideIn(ColumnWidth + 200f, 0f, delay: 0.5f),
            doubleCoins.InCorner(Alignment.BottomRight),
            breakdown.InCorner(Alignment.TopLeft));
    }

    private static SceneObject InColumn(SceneObject element, float y) => element.On(Alignment.Bottom, ColumnX, y);

    // The splats at the word's ends stand 60 inside them, and no nearer than 160 to the middle, where they still join the
    // middle one: at fixed places, a word of two letters, as the Korean defeat, had a blob out on either side of a gap.
    private static SceneObject Banner(string key, Tone letters, Tone splat, bool radiant)
    {
        SceneObject word = Skin.Text(key, 152f).Shaded(letters).AtMost(ColumnWidth + 80f).Rocking(radiant ? 2f : 1f, 2.4f);
        SceneObject left = Icon(Art.Splat(splat), 240f).On(Alignment.Center, -290f, 8f).Turned(30f);
        SceneObject right = Icon(Art.Splat(splat), 250f).On(Alignment.Center, 290f, 0f).Turned(-50f);
        return Box(0f, 0f,
            Box(0f, 0f,
                radiant ? Skin.Sunburst(Color.White, 880f) : Gap(0f),
                left,
                right,
                Icon(Art.Splat(splat), 330f)).PopIn(delay: 0.12f),
            Box(0f, 0f, word).Turned(radiant ? 3f : -4f).PopIn(from: WordSlamScale))
            .Attach(new Flanking
            {
                Word = word.RectTransform,
                Left = left.RectTransform,
                Right = right.RectTransform,
                Inset = 60f,
                Nearest = 160f,
                Furthest = 290f,
            })
            .Hidden();
    }

    private static SceneObject Tally(Sprite icon, Tone tone, float delay, out OutlinedTextField number) => Box(368f, 128f,
        Skin.Number(80f).Shaded(tone).Fill(new Insets(136f, 32f, 4f, 18f)).Out(out number),
        Icon(icon, 152f).On(Alignment.Left, 56f, 8f).Rocking(6f)).Backed(Art.Tile(Palette.Night)).PopIn(delay);

    // The total can also count up on its own, bopping on every whole point, for the screen's animations to start.
    private static void CountingUp(SceneObject tally, OutlinedTextField number)
    {
        number.SceneObject.Named("Number");
        AnimationClip bop = new AnimationClip(MatchResultXpCounter.BopTrigger, 0.18f)
            .Scale("Number", (0f, 1.2f), (0.18f, 1f, Ease.OutQuad));
        tally.Attach(new Animator { Controller = new AnimatorController().State("Idle").OnTrigger(bop, then: "Idle") })
            .Add(new MatchResultXpCounter { CounterTexts = number.TextFields });
    }

    private static MatchResultXpLine AddXpLine(SceneObject breakdown)
    {
        SceneObject row = Row(gap: 24, Skin.Value().Out(out Label source), Skin.Number().Shaded(Palette.Info).Out(out Label amount)).Hidden();
        SceneObject spacer = Gap(8f).Hidden();
        breakdown.Holding(row, spacer);
        row.Add(EffectArt.Picture(EffectArt.Sparkle, EffectArt.Blink));
        return row.Add(new MatchResultXpLine
        {
            XpSourceText = source,
            XpAmountText = amount,
            Spacer = spacer,
            ParticleSystem = row.Add(new ParticleSystem { Burst = 12, Lifetime = 0.6f, Speed = (1f, 3f), Size = (0.1f, 0.3f) }),
        });
    }
}
