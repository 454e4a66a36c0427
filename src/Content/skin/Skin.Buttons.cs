using static Quorvix.Pelmora.Content.Ui;

namespace Quorvix.Pelmora.Content;

// A button is a touch area with a "Face" that sinks. On the face lie its "Plate" and, where it has them, "Icon" and "Label".
public static partial class Skin
{
    public const float ButtonWidth = 360f;
    public const float ButtonHeight = 112f;

    /// <summary>
    /// A sweet with a text, and perhaps an icon before it. Its lettering follows the size that is given here.
    /// </summary>
    public static SceneObject Button(
        string key, Tone tone, float width = ButtonWidth, float height = ButtonHeight, Sprite? icon = null) =>
        Button(tone, width, height, Caption(Text(key), icon, width, height));

    /// <summary>A sweet with anything on it.</summary>
    public static SceneObject Button(Tone tone, float width, float height, params SceneObject[] content)
    {
        float scale = Mathx.Clamp(height / ButtonHeight, 0.5f, 1.4f);
        return Pressable(width, height,
            Element("Plate").Fill().Backed(Art.Button(tone), scale),
            Element("Content").Fill(new Insets(0f, 0f, 0f, 18f * scale)).Holding(content));
    }

    /// <summary>
    /// A currency and an amount. The game writes the amount into <paramref name="price"/>, a <see cref="Number"/>.
    /// </summary>
    public static SceneObject PriceButton(CurrencyType currency, SceneObject? price = null, float width = ButtonWidth,
        float height = ButtonHeight) =>
            Button(Palette.Go, width, height, Caption(price ?? Number(), Art.Of(currency), width, height));

    /// <summary>A reward for watching an advertisement.</summary>
    public static SceneObject AdButton(string key, float width = ButtonWidth, float height = ButtonHeight) =>
        Button(key, Palette.Info, width, height, Art.Ad);

    public static SceneObject IconButton(Sprite icon, Tone tone, float size = ButtonHeight) =>
        Button(tone, size, size, Icon(icon, size * 0.6f));

    public static SceneObject RoundButton(Sprite icon, Tone tone, float size = 96f) => Pressable(size, size,
        Element("Plate").Fill().Backed(Art.RoundButton(tone)),
        Icon(icon, size * 0.52f).At(Alignment.Center, 0f, size * 0.05f));

    /// <summary>The red cross on a popup's corner. The back key presses it too.</summary>
    public static SceneObject CloseButton() =>
        RoundButton(Art.Cross, Palette.Danger, 104f).Named("Close").On(Alignment.TopRight, -24f, -24f).OnBackKey();

    /// <summary>The arrow in the screen's top left corner. The back key presses it too.</summary>
    public static SceneObject BackButton() =>
        Button(Palette.Info, 144f, ButtonHeight, Icon(Art.Back, 68f)).Named("Back").InCorner(Alignment.TopLeft).OnBackKey();

    public static SceneObject InfoButton(float size = 64f) => RoundButton(Art.Info, Palette.Info, size);

    /// <summary>
    /// A tab that stands on a panel's top edge. Its "Selected" part, inactive unless asked for, lies over the idle look.
    /// </summary>
    public static SceneObject Tab(SceneObject label, bool selected = false, float width = 280f, float height = 88f)
    {
        SceneObject lit = Element("Selected").Fill().Backed(Art.Tab(Palette.Play));
        lit.SetActive(selected);
        return Pressable(width, height,
            Element("Plate").Fill().Backed(Art.Tab(Palette.Night)), lit, label.Fill(new Insets(20f, 8f)))
            .With<PressEffect>(effect => effect.Sink = 0f)
            .Part("Face", face => face.RectTransform.Pivot = Alignment.Bottom.Point);
    }

    /// <summary>Makes a button of any look, such as a card.</summary>
    public static SceneObject Pressable(float width, float height, params SceneObject[] look) =>
        Sinking(TouchButton().Size(width, height), look);

    /// <summary>A button that cannot be seen; with <c>Fill</c>, a tap anywhere.</summary>
    public static SceneObject TouchButton() => Element("Button").Blocking().Attach(new UIButton()).Attach(new StateButton())
        .Attach(new StateFeedbackUiButtonAudioTrigger { Key = AudioKeys.Ui.Button.Type.Default });

    /// <summary>
    /// Gives the button another sound than the click. A button whose press the screen behind it answers with a sound of
    /// its own has none.
    /// </summary>
    public static SceneObject Clicking(this SceneObject button, AudioKeys.Ui.Button.Type sound) =>
        button.With<StateFeedbackUiButtonAudioTrigger>(trigger => trigger.Key = sound);

    /// <summary>Lets the back key press the button while its view is on top.</summary>
    public static SceneObject OnBackKey(this SceneObject button) =>
        button.Attach(new BackButtonTrigger { Button = button.Require<Button>() });

    private static SceneObject Sinking(SceneObject control, params SceneObject[] look)
    {
        // The larger the control, the less it gives, so that its edge always travels about as far.
        SceneObject face = Layer(look).Named("Face").Group();
        float squeeze = Mathx.Clamp(14f / MathF.Max(control.RectTransform.Width, control.RectTransform.Height), 0.025f, 0.1f);
        return control.Holding(face)
            .Attach(new PressEffect { Face = face.RectTransform, Sink = 6f, Squeeze = squeeze, HoverLift = 0.6f });
    }

    private static SceneObject Caption(SceneObject label, Sprite? icon, float width, float height)
    {
        const float gap = 12f;
        float iconSize = height * 0.6f;
        label.With<Label>(text => text.FontSize = MathF.Max(height * 0.41f, 28f))
            .AtMost(width - height * 0.45f - (icon is null ? 0f : iconSize + gap));
        return icon is null ? label : Row(gap, Icon(icon, iconSize), label);
    }
}
