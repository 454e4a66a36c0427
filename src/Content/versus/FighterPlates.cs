using static Quorvix.Pelmora.Content.Ui;
using UiB = Quorvix.Pelmora.MatchScreens.VsPlayerWidget.UiB;

namespace Quorvix.Pelmora.Content;

/// <summary>The name plates over the two fighters.</summary>
internal static class FighterPlates
{
    public const float Width = 632f;
    public const float Height = 112f;

    /// <summary>The size under which a name is not readable at a glance.</summary>
    public const float SmallestName = 28f;

    /// <summary>
    /// At the top beside the middle: in the corner, the ticket counter would come up over the opponent's name. The plates are
    /// narrow enough that the opponent's heart stays clear of that counter's ticket, which stands in the corner while the
    /// versus screen is up; wide enough for the longest name that a rival is given, in any language, on one line.
    /// </summary>
    public static SceneObject OverFighter(this SceneObject plate, bool isPlayer) =>
        plate.At(Alignment.Top, (isPlayer ? -1f : 1f) * (Width / 2f + 16f), -32f);

    /// <summary>
    /// A layer with the plate of one side, and whatever else belongs to that fighter. A plate that slides in drops from above
    /// the screen that many seconds after it comes into view; one that does not stays where the last screen left it.
    /// </summary>
    public static SceneObject Fighter(bool isPlayer, float? slidesInAfter, params SceneObject[] belongings)
    {
        SceneObject plate = Plate(isPlayer, out Image flag).OverFighter(isPlayer);
        if (slidesInAfter is { } delay)
            plate.SlideIn(0f, 2f * Height, delay);
        return Layer([plate, .. belongings]).Named(isPlayer ? "Player" : "Opponent").Run(new VsPlayerWidget { FlagImage = flag });
    }

    private static SceneObject Plate(bool isPlayer, out Image flag)
    {
        (Alignment outer, Alignment inner, float inwards) = isPlayer ? (Alignment.Left, Alignment.Right, 1f) : (Alignment.Right, Alignment.Left, -1f);
        return Box(Width, Height,
            Icon(null, 72f).At(inner, -16f * inwards, 4f).Out(out flag),

            // A name is the player's own text, and never markup. It stays on one line, shrinking as far as the smallest text
            // the screens use; only a typed one too long even for that takes two lines.
            Skin.Value("", 46f)
                .With<Label>(name => (name.RichText, name.Wrap, name.OneLineFirst, name.FitHeight, name.MinFontSize) = (false, true, true, false, SmallestName))
                .Fill(new Insets(isPlayer ? 108f : 96f, isPlayer ? 96f : 108f, 8f, 20f)).Bind(UiB.PlayerNameOutline),
            Icon(Art.Heart, 136f).On(outer, 40f * inwards, 0f).Holding(
                Skin.Number(48f).AtMost(88f).At(Alignment.Center, 0f, 6f).Bind(UiB.HealthLevelOutline)))
            .Named("Plate").Backed(Art.Tile(Palette.Night));
    }
}
