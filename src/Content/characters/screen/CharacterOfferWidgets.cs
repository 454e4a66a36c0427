/*
 * Builds a purchase card and a row of swap arrows as trees of scene objects. Their parts are bound
 * to the UiB keys of the widget that is then run on the whole, so a part and its key must stay
 * paired. The card also carries two looping animators, which one shared condition, CanAfford,
 * starts and stops.
 */
using static Quorvix.Pelmora.Content.Ui;

namespace Quorvix.Pelmora.Content;

/// <summary>Two pieces for screens that offer characters: a card with a price, and arrows to leaf through variants.</summary>
internal static class CharacterOfferWidgets
{
    private const int MostOptions = 4;

    public static SceneObject BuyCard(Sprite portrait)
    {
        // Held in a local because it is both placed in the card and animated by itself.
        SceneObject picture = Icon(portrait, size: 224);
        SceneObject button = Skin.Pressable(320, 440,
            Picture(Art.Tile(Palette.Epic)).Fill().Bind(BuyCharacterWidget.UiB.FrameImage),
            Column(gap: 0,
                Skin.Text("Views/BuyCharacter/Title1").AtMost(272).Bind(BuyCharacterWidget.UiB.Title1Outline),
                Skin.Title("Views/BuyCharacter/Title2", Skin.HeadingText).AtMost(272).Bind(BuyCharacterWidget.UiB.Title2Outline),
                picture,
                Skin.Pill(Art.Gem, Skin.Number().Bind(BuyCharacterWidget.UiB.PriceOutline), width: 200)));
        // The tooltip is the button's sibling, so the button's beat does not scale it. The
        // portrait lies inside the button, so their scales multiply: with both at their peak it
        // stands at 1.04 × 1.12, about 1.16 times its size.
        return Box(320, 440,
            button.Bind(BuyCharacterWidget.UiB.BuyCharacterButton),
            Skin.Tooltip("Views/CharacterView/CharacterSelect/Tooltip/Unaffordable").Beside(Alignment.Top, Alignment.Bottom, y: 8)
                .Bind(BuyCharacterWidget.UiB.CannotAffordTooltip))
            .Attach(new CharacterPinataButtonAnimator { ButtonAnim = Beckoning(button, 1.04f), PortraitAnim = Beckoning(picture, 1.12f) })
            .Run(new BuyCharacterWidget());
    }

    public static SceneObject SwapArrows() => Row(gap: 24,
        Skin.RoundButton(Art.ArrowLeft, Palette.Info).Clicking(AudioKeys.Ui.Button.Type.SwapCharacter)
            .Bind(CharacterSwapButton.UiB.ButtonLeft),
        Row(gap: 12, [.. Enumerable.Range(0, MostOptions).Select(_ => Dot())]).Bind(CharacterSwapButton.UiB.Dots),
        Skin.RoundButton(Art.ArrowRight, Palette.Info).Clicking(AudioKeys.Ui.Button.Type.SwapCharacter)
            .Bind(CharacterSwapButton.UiB.ButtonRight))
        .Run(new CharacterSwapButton());

    private static SceneObject Dot() => Icon(Art.Circle, size: 32).Out(out Image dot).Attach(new BooleanStateObject
    {
        Commands = { [true] = [new SetGraphicColor(dot, Palette.Play)], [false] = [new SetGraphicColor(dot, Palette.Night)] },
    });

    /// <summary>
    /// Makes a one-second loop that swells to the given scale at half a second and returns to 1, so
    /// that it repeats without a jump. The links find the clip's state by the name "Beat", which
    /// must match the clip's own; the short fades ease the element in and out when CanAfford
    /// changes mid-beat.
    /// </summary>
    private static Animator Beckoning(SceneObject element, float scale)
    {
        AnimationClip beat = new AnimationClip("Beat", length: 1f, loop: true)
            .Scale("", (0f, 1f), (0.5f, scale, Ease.InOutSine), (1f, 1f, Ease.InOutSine));
        return element.Add(new Animator
        {
            Controller = new AnimatorController().State("Rest").State(beat)
                .Link("Rest", "Beat", fade: 0.1f, When.True(CharacterPinataButtonAnimator.CanAfford))
                .Link("Beat", "Rest", fade: 0.1f, When.False(CharacterPinataButtonAnimator.CanAfford)),
        });
    }
}
