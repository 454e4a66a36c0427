using static Quorvix.Pelmora.Content.Ui;
using Choice = Quorvix.Pelmora.Rewards.ChoiceRewardWidget.UiB;
using Summed = Quorvix.Pelmora.Rewards.RewardSummaryWidget.UiB;

namespace Quorvix.Pelmora.Content;

// The parts that wait for a decision: the two offers of a choice, and a chest's summary with its bonus.
internal static partial class RewardScreen
{
    // A short list, as most chests give, takes larger rows.
    private const int MostRoomyRows = 5;
    // Going on is the summary's main action: as large as the result's claim, larger than the bonus's button.
    private const float ContinueWidth = 480f;
    private const float ContinueHeight = 136f;
    // Under the currency counters along the top of the screen, with room for the ribbon that stands over the panel's edge.
    private const float TopRoom = 176f;
    private const float BonusTopRoom = 32f;

    private static SceneObject Offer(bool isDoubled)
    {
        float picture = isDoubled ? 320f : 256f;
        SceneObject portrait = Icon(null, picture).At(Alignment.Center).Bind(Choice.Portrait);
        SceneObject panel = Skin.Panel(isDoubled ? Palette.Epic : Palette.Panel,
            Skin.Value(size: Skin.HeadingText).Size(picture + 80f, 64f).Bind(Choice.TitleOutline),
            Box(picture, picture - 24f,
                Skin.Sunburst(Color.White.WithAlpha(isDoubled ? 0.8f : 0.3f), picture * 1.45f).At(Alignment.Center),
                isDoubled ? portrait.Attach(Sparkles(ParticleEffectType.SparksRewardParticles)) : portrait,
                Icon(null, picture * 0.46f).At(Alignment.Center).Bind(Choice.Icon),
                Skin.Value(size: 64f).Shaded(Palette.Go).On(Alignment.BottomRight, 0f, 24f).Turned(8f).Springing(from: 2f)
                    .Bind(Choice.BoostOutline)),
            XAmount(isDoubled ? 96f : 72f, Choice.AmountOutline, Palette.Play).Punching().Bind(Choice.XAmount),
            (isDoubled ? Skin.AdButton("Views/Reward/Claim", 432f, 128f).Pulsing(0.03f)
                : Skin.Button("Views/Reward/Claim", Palette.Go, 320f, 104f))
            .Bind(Choice.ClaimButton));
        return Box(560f, 800f, panel.At(Alignment.Center).Group().Out(out CanvasGroup look))
            .On(Alignment.Center, isDoubled ? 288f : -328f, -96f).Springing(seconds: 0.24f).Bind(Choice.ChoiceRewardWidget)
            .Run(new ChoiceRewardWidget { MainCG = look });
    }

    // The panels take the middle of the room the counters leave; the line under them and the button stack below, so
    // a long list or a line wrapped in two pushes the panels up rather than running into the button.
    private static SceneObject Summary()
    {
        var sizing = new SummaryRowSizing { MostRoomyRows = MostRoomyRows };
        SceneObject summary = Layer(
            Column(gap: 16,
                    Spring(),
                    Row(gap: 48,
                        // The ribbon sits a little into the panel, so that a full panel's keeps clear of the coin that
                        // stands out under its counter.
                        Skin.Panel(
                                Skin.Ribbon(Skin.Text("Views/Reward/Summary"), Palette.Pink).On(Alignment.Top, 0f, -12f)
                                    .Bind(Summed.RewardSummaryTitle),
                                Column(gap: 8).AtLeast(SummaryRowLook.Width)
                                    .Attach(sizing).Out(out Transform rows))
                            .Pad(new Insets(40f, 40f, 64f, 40f)),
                        // The bonus's panel is the tallest thing in the row: the room over it keeps its ribbon clear
                        // under the counters.
                        Column(gap: 0, Box(0f, BonusTopRoom), Bonus()).Bind(Summed.ExtraBonusChoice)),
                    Spring(),
                    Skin.Value(size: Skin.SmallText).Wrapped(1040f).Out(out OutlinedTextField line).Bind(Summed.NoBonusText),
                    Skin.Button("Views/Reward/Continue", Palette.Go, ContinueWidth, ContinueHeight).OnBackKey()
                        .Bind(Summed.Back))
                .Fill(new Insets(0f, 0f, TopRoom, Margin)))
        .Group(alpha: 0f)
        .Run(new RewardSummaryWidget
        {
            RewardSummaryObjectPrefab = new Template("Summary Row", SummaryRow),
            RewardSummaryObjectContainer = rows
        });
        sizing.Line = line;
        return summary;
    }

    private static SceneObject Bonus() => Skin.Panel(Palette.Epic,
            Skin.Ribbon(Skin.Text("Views/Reward/Bonus"), Palette.Play, 480f).On(Alignment.Top, 0f, -4f),
            Box(400f, 240f,
                Skin.Sunburst(Color.White, 480f).At(Alignment.Center)
                    .Attach(Sparkles(ParticleEffectType.RewardSummaryBonusBackground, CameraStackType.UI3D))
                    .Bind(Summed.BonusBackgroundParticles),
                Icon(null, 264f).At(Alignment.Center).Rocking().Bind(Summed.ExtraRewardImage),
                Box(0f, 0f).On(Alignment.TopRight, -24f, -48f).Attach(Sparkles(ParticleEffectType.SpecialOfferLeft))
                    .Bind(Summed.BonusOverlayParticles),
                Skin.Tag(Palette.Night, XAmount(56f, Summed.ExtraRewardAmountOutline, Palette.Play).Bind(Summed.XAmount))
                    .On(Alignment.Bottom, 0f, 24f).Bind(Summed.Blob)),
            Skin.AdButton("Views/Reward/Claim", 400f, 104f).Bind(Summed.AdClaimButton),
            Skin.PriceButton(CurrencyType.AdTicket, Skin.Value($"{RewardSummaryWidget.TicketPrice}"), 400f, 96f)
                .Bind(Summed.TicketClaimButton))
        .Pad(new Insets(48f, 48f, 80f, 56f));

    // Laid out at its size by the rows' container, once it knows how many rows there are.
    private static SceneObject SummaryRow()
    {
        SceneObject bar = Skin.ProgressBar(Palette.Info, 152f, 32f);
        Image fill = bar.Require<Slider>().Fill!.Require<Image>();
        SceneObject look = Box(0f, 0f,
                Icon(null, 68f).Out(out Image background).On(Alignment.Left, 64f, 0f),
                Icon(null, 50f).Out(out Image icon).On(Alignment.Left, 64f, 0f),
                Skin.Value(size: 44f).Out(out OutlinedTextField text).Align(Alignment.Left),
                bar,
                Icon(Art.Upgrade, 48f).Out(out SceneObject arrow).On(Alignment.Right, -40f, 0f).Floating(0f, 4f, 0.7f))
            .Backed(Art.Rounded).Group(alpha: 0f)
            .Attach(new RewardSummaryObject
            {
                FadeTime = 0.08f,
                Text = text,
                Background = background,
                Icon = icon,
                UpgradeProgressSlider = bar.Require<Slider>(),
                UpgradeProgressSliderFillArea = fill,
                UpgradeableSprite = Art.BarFill(Palette.Go),
                UpgradeableIcon = arrow,
                Colors = [Palette.Night.Base, Palette.Night.Light],
            });
        var sizing = new SummaryRowLook
        {
            Background = background.SceneObject,
            Icon = icon.SceneObject,
            Text = text.SceneObject,
            Bar = bar,
            Arrow = arrow,
        };
        look.Attach(sizing);
        sizing.Lay(SummaryRowLook.Step.Small);
        return look;
    }

    private static UiParticleEffectPlayerComponent Sparkles(ParticleEffectType effect,
        CameraStackType stack = CameraStackType.UI3DOverlay) =>
        new() { ParticleEffectType = effect, TargetStack = stack };
}
