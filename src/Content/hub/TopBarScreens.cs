using static Quorvix.Pelmora.Content.Ui;

namespace Quorvix.Pelmora.Content;

/// <summary>The top bar, the currency counters over it, and the panel that asks for a name.</summary>
internal static class TopBarScreens
{
    private const int LongestName = 16;

    public static SceneObject TopBar() => Skin.View(new TopBarView(), new TopBarViewData(), ViewOrder.TopBar,
        Row(gap: 16,
            Tiny(Art.Person, Palette.Info).Bind(TopBarView.UiB.TopBarTinyButtonProfile),
            Tiny(Art.Podium, Palette.Plain).Bind(TopBarView.UiB.TopBarTinyButtonLeaderboards)
                .Holding(Below(Skin.Tooltip("Views/TopBar/Leaderboards")).Bind(TopBarView.UiB.LeaderboardTooltipVariation)),
            Tiny(Art.Globe, Palette.Plain).Bind(TopBarView.UiB.TopBarTinyButtonCommunity)
                .Holding(Below(Skin.Tooltip("Views/TopBar/Community", width: 440,
                    Skin.Button("Views/TopBar/Community/Link", Palette.Info, width: 320, height: 80, Art.Link)
                        .Bind(TopBarView.UiB.LinkButton))).Bind(TopBarView.UiB.CommunityTooltip)))
            .InCorner(Alignment.TopLeft).Group().Bind(TopBarView.UiB.TopBarLeft),
        Layer().Group().Bind(TopBarView.UiB.TopBarRight));

    /// <summary>Always up: each counter shows and hides by itself.</summary>
    public static SceneObject Currencies() => Skin.View(new CurrenciesView(), new CurrenciesViewData(), ViewOrder.Currencies,
        Row(gap: 40,
            Counter(CurrencyType.Coin, width: 264).Bind(CurrenciesView.UiB.CurrencyWidgetCoins),
            Counter(CurrencyType.Gem, width: 208).Bind(CurrenciesView.UiB.CurrencyWidgetGems),
            Counter(CurrencyType.AdTicket, width: 184).Bind(CurrenciesView.UiB.CurrencyWidgetTickets))
            .At(Alignment.TopRight, x: -176, y: -60).Out(out RectTransform row))
        .Attach(new CounterKeeper())
        // Below the opponent's plate, and far enough right to clear the button that looks at a far opponent; on the versus
        // screen, where no settings button stands beside it, in the corner, 48 from the edge.
        .Attach(new CounterClearance { Row = row, InMatch = new Vector2(48f, -144f), OnVersus = new Vector2(128f, 0f) });

    public static SceneObject PickName(PopupPlace place = PopupPlace.Middle) => Skin.Popup(Skin.Text("Views/PickName/Title").Bind(PickNameWidget.UiB.TitleOutline), place,
        Icon(Art.Jelly, size: 160).Rocking(),
        Skin.TextInput(Skin.Text("Views/PickName/Placeholder").Bind(PickNameWidget.UiB.Placeholder), LongestName, Art.Pencil)
            .Bind(PickNameWidget.UiB.NameInputField),
        // Set apart from the field and larger than the panel's other sweets: saying who you are is what the panel is for.
        Gap(8),
        Skin.Button("Views/PickName/Ok", Palette.Go, width: 440, height: 128).Bind(PickNameWidget.UiB.OKButton),
        Skin.CloseButton().Bind(PickNameWidget.UiB.Close))
        .Group(alpha: 0f).Run(new PickNameWidget());

    private static SceneObject Tiny(Sprite icon, Tone tone) => Skin.IconButton(icon, tone, size: 96);

    private static SceneObject Below(SceneObject tooltip) => tooltip.Beside(Alignment.BottomLeft, Alignment.TopLeft, y: -8);

    private static SceneObject Counter(CurrencyType currency, float width) => Box(width, 72,
        Skin.Pill(Art.Of(currency), Skin.Number(size: 42).Bind(CurrencyWidget.UiB.CurrencyValue), width, height: 72)
            .Part("Icon", icon => icon.Bind(CurrencyWidget.UiB.CurrencyIcon)),
        Skin.TouchButton().Fill().Bind(CurrencyWidget.UiB.TooltipButton),
        Skin.Tooltip($"Views/Currencies/{currency}", width: 360).Beside(Alignment.Bottom, Alignment.Top, y: -16)
            .Bind(CurrencyWidget.UiB.CurrencryTooltip))
        .Group().Run(new CurrencyWidget { CurrencyType = currency });
}
