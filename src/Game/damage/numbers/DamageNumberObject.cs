namespace Quorvix.Pelmora.Damage;

/// <summary>One number, which flies off along an arc and fades. It keeps real time.</summary>
public sealed class DamageNumberObject : UiComponent
{
    /// <summary>The side to which the next number flies: numbers take turns, whoever their victims.</summary>
    private static bool shouldFlyLeft;

    // The room kept between the digits and the jelly they came up from, in canvas units.
    private const float BodyGap = 16f;

    // The room kept between the digits of two numbers over one jelly, one over the other, in canvas units.
    private const float NumberGap = 10f;

    // The room kept clear between the digits and the picture's sides, in logical pixels.
    private const float EdgeMargin = 48f;

    /// <summary>
    /// How fast the digits move out beside a jelly that leans, sways or is flung, and back from under a word that has gone,
    /// in canvas units a real second: they glide rather than jump.
    /// </summary>
    public const float GlidePace = 900f;

    // How much faster than the figure the drop under its ink fades, as a power of the figure's alpha: through ink that
    // lets the ground through, its rim stays within a few hundredths of the rest.
    private const float DropFade = 8f;

    /// <summary>How long the digits take to glide over to the body's other side, out of the way of a word, in real seconds.</summary>
    public const float HopSeconds = 0.15f;

    private CanvasGroup canvasGroup = null!;
    private OutlinedTextField text = null!;
    private Action<DamageNumberObject>? onFinished;
    private Tween? shake;

    public DamageNumberData Data { get; set; } = null!;

    /// <summary>The child that a headshot shakes.</summary>
    public Transform ShakeTransform { get; set; } = null!;

    /// <summary>Where its digits stand beside the hit: a component of its own beside this one.</summary>
    public DamageNumberPlace Place => Require<DamageNumberPlace>();

    /// <summary>Whether the number is flying and not yet faded out.</summary>
    public bool IsSeen => IsFlying && canvasGroup.Alpha > 0f;

    /// <summary>The font size of the digits shown now.</summary>
    public float FontSize => text.FontSize;

    /// <summary>How high the digits' middle stands in the picture, in canvas units; none before they have been laid out.</summary>
    public float? DigitsHeight => text.TextFields is [{ } digits, ..]
        ? digits.RectTransform.ScreenRect.Center.Y / MathF.Max(FindInParents<Canvas>()?.ScaleFactor ?? 1f, 1e-3f)
        : null;

    // A number flies from its start until it stops, when its finish is called and let go.
    private bool IsFlying => onFinished is not null;

    public void SetAnchoredPosition(Vector2 position) => RectTransform.AnchoredPosition = position;

    public void SetVisible(bool visible) => canvasGroup.Alpha = visible ? 1f : 0f;

    /// <summary>Shows <paramref name="damage"/> and sends it off from where it stands.</summary>
    public void StartAnimation(int damage, bool isHeadshot, Action<DamageNumberObject> finished)
    {
        var look = Data.GetVariables(isHeadshot);
        onFinished = finished;
        text.Text = CachedNumberStrings.Of(damage);
        text.FontSize = look.GetFontSize();
        text.Color = (look.GetFontColor().BackColor, look.GetFontColor().ForeColor);
        Transform.LocalRotation = Quaternion.Identity;
        SetVisible(true);

        // The digits' pop starts as they show: in the frame they come up in they would stand at the size the last pop
        // left them at.
        if (text.TryFind(out Animator? pop))
            pop.Advance(0f);
        StartRoutine(Fly(look, isHeadshot));
    }

    /// <summary>
    /// Moves the digits, for the rest of the flight, clear of those of <paramref name="newer"/> where the two are seen
    /// together and meet, or stand side by side on one row closer than a digit's width, where they would read as one
    /// longer figure: up over them when they stand higher, else down under them.
    /// </summary>
    /// <param name="scale">The canvas's scale factor: screen pixels to a canvas unit.</param>
    public void KeepClearOf(DamageNumberObject newer, float scale)
    {
        if (canvasGroup.Alpha <= 0f || newer.canvasGroup.Alpha <= 0f || !IsFlying)
            return;

        Rect mine = text.TextFields[0].RectTransform.ScreenRect, theirs = newer.text.TextFields[0].RectTransform.ScreenRect;
        var gap = NumberGap * scale;
        var across = MathF.Max(gap, MathF.Max(DigitWidth(mine, text.Text), DigitWidth(theirs, newer.text.Text)));
        if (mine.Max.X + across <= theirs.Min.X || theirs.Max.X + across <= mine.Min.X
            || mine.Max.Y + gap <= theirs.Min.Y || theirs.Max.Y + gap <= mine.Min.Y)
        {
            return;
        }

        var way = mine.Center.Y >= theirs.Center.Y
            ? theirs.Max.Y + gap - mine.Min.Y
            : theirs.Min.Y - gap - mine.Max.Y;
        Place.Lift += way / scale;
        var shrink = MathF.Max(ShakeTransform.LocalScale.X, 1e-3f);
        text.Transform.LocalPosition += new Vector3(0f, way / scale / shrink, 0f);
    }

    // The width of one of the figures of a number as drawn, in screen pixels.
    private static float DigitWidth(Rect digits, string shown) => digits.Width / MathF.Max(shown.Length, 1);

    public void ForceStop()
    {
        shake?.Kill();
        StopAllRoutines();
        SetVisible(false);
        var finished = onFinished;
        onFinished = null;
        finished?.Invoke(this);
    }

    protected override void OnCreate() => (canvasGroup, text) = (Require<CanvasGroup>(), FindInChildren<OutlinedTextField>()!);

    protected override void OnDisable() => shake?.Kill();

    // Once the pop has sized the digits for this frame, they are held whole inside the picture's sides, and under a hit's
    // word that has come to stand on them, as one does when the camera cuts away from the jelly they stood beside. They
    // stay there while the words of the hits show, rather than leap back up beside the word as they fly past its side,
    // and then glide back.
    protected override void OnLateFrame()
    {
        if (!IsFlying)
            return;

        var place = Place;
        var shrink = MathF.Max(ShakeTransform.LocalScale.X, 1e-3f);
        var at = text.Transform.LocalPosition;
        text.Transform.LocalPosition = at with { X = InsideSides(at.X * shrink, place.EdgeShake) / shrink };
        if (canvasGroup.Alpha <= 0f)
            return;

        var scale = MathF.Max(FindInParents<Canvas>()?.ScaleFactor ?? 1f, 1e-3f);
        var off = place.OffWord;
        var back = off - (MathF.Sign(off) * MathF.Min(MathF.Abs(off), GlidePace * Time.UnscaledDelta));
        if (off != 0f && !KeptInFrame.TryFindOver(Screen.Rect, out _) && !IsOnWord(back, scale))
            place.OffWord = back;
        text.Transform.LocalPosition += new Vector3(0f, place.OffWord / shrink, 0f);
        if (OffWord() is { } down)
        {
            place.OffWord += down;
            text.Transform.LocalPosition += new Vector3(0f, down / shrink, 0f);
        }
    }

    // Whether the digits, moved up by so many canvas units from where they stand now, would stand on a hit's word.
    private bool IsOnWord(float up, float scale)
    {
        if (text.TextFields is not [{ } digits, ..])
            return false;

        var box = digits.RectTransform.ScreenRect.Grown(NumberGap * scale);
        return KeptInFrame.TryFindOver(new Rect(box.X, box.Y + (up * scale), box.Width, box.Height), out _);
    }

    /// <summary>
    /// How far down the digits go, in canvas units, to come clear under a hit's word that stands on them, or up over it
    /// where under it they would leave the picture; none where no word stands on them.
    /// </summary>
    private float? OffWord()
    {
        if (text.TextFields is not [{ } digits, ..])
            return null;

        var scale = MathF.Max(FindInParents<Canvas>()?.ScaleFactor ?? 1f, 1e-3f);
        var box = digits.RectTransform.ScreenRect;
        var gap = NumberGap * scale;
        if (!KeptInFrame.TryFindOver(box.Grown(gap), out var word))
            return null;

        var down = word.Min.Y - gap - box.Max.Y;
        return box.Min.Y + down >= EdgeMargin * scale ? down / scale : (word.Max.Y + gap - box.Min.Y) / scale;
    }

    /// <summary>
    /// Up and down a parabola that peaks halfway, and sideways at an even pace. As it fades it also swells a little and
    /// shrinks away, so that its outline is not left behind as a grey smudge.
    /// </summary>
    private IEnumerator Fly(IDamageNumberVariables look, bool isHeadshot)
    {
        var lifetime = look.GetLifetime();
        (ShakeTransform.LocalPosition, ShakeTransform.LocalScale) = (Vector3.Zero, Vector3.One);
        if (isHeadshot)
        {
            var strength = new Vector3(look.GetShakeStrength(), look.GetShakeStrength(), 0f);
            shake = ShakeTransform.ShakePosition(lifetime, strength, look.GetShakeVibrato()).Unscaled();
        }

        var fliesLeft = shouldFlyLeft;
        shouldFlyLeft = !shouldFlyLeft;
        var distance = (fliesLeft ? -1f : 1f) * Chance.Range(look.GetMinDistance(), look.GetMaxDistance());
        var height = Chance.Range(look.GetMinHeight(), look.GetMaxHeight());
        var start = RectTransform.AnchoredPosition;
        var outLeft = fliesLeft;
        if (IsWordInTheWay(outLeft, 0f, start, distance, look, height))
            outLeft = !outLeft;
        var (aside, hop, hopped) = (0f, 0f, (float?)null);
        var place = Place;
        (place.Lift, place.OffWord) = (0f, 0f);
        text.Transform.LocalPosition = Vector3.Zero;
        for (var t = 0f; t < 1f; t += Time.UnscaledDelta / lifetime)
        {
            SetAnchoredPosition(start + new Vector2(distance * Mathx.Clamp01(t), (4f * height * t) - (4f * height * t * t)));
            Transform.LocalRotation = Quaternion.Identity;
            var fade = Mathx.InverseLerp(look.GetFadeStart(), look.GetFadeEnd(), t);
            canvasGroup.Alpha = 1f - fade;
            FadeDrop(1f - fade);
            var shrink = MathF.Max(1f - Ease.InBack.Evaluate(fade), 0f);
            ShakeTransform.LocalScale = Vector3.One * shrink;

            // Over a jelly that has burst, as a blast's kill leaves it, there is no body to stand beside: a word that
            // stands where the digits fly, as the blast's does, has them stand out beside the word itself instead.
            if (hopped is null && t < look.GetFadeStart() && place.BodySpan is null
                && WordOver(start, distance * (1f - t), look, height) is { } word)
            {
                place.BodySpan = word;
                if (IsWordInTheWay(outLeft, 0f, start, distance * (1f - t), look, height))
                    outLeft = !outLeft;
                aside = Aside(0f, outLeft, look.GetShakeStrength() * shrink);
                (hop, hopped) = t > 0f ? (-aside, 0f) : (0f, (float?)HopSeconds);
            }

            // A word that bursts out after the number has come up, as one does after a perfect hit in slow motion, has the
            // digits glide over to the body's other side, once, where that is clear of it.
            if (hopped is null && t < look.GetFadeStart() && IsWordInTheWay(outLeft, aside, start, distance * (1f - t), look, height))
            {
                var was = aside;
                outLeft = !outLeft;
                aside = Aside(0f, outLeft, look.GetShakeStrength() * shrink);
                (hop, hopped) = (was - aside, 0f);
            }

            aside = Aside(aside, outLeft, look.GetShakeStrength() * shrink);
            if (hopped is { } since)
                hopped = since + Time.UnscaledDelta;
            var gliding = hop * (1f - Ease.OutQuad.Evaluate(Mathx.Clamp01((hopped ?? 0f) / HopSeconds)));
            place.EdgeShake = look.GetShakeStrength() * shrink;
            text.Transform.LocalPosition = new Vector3(aside + gliding, place.Lift, 0f) / MathF.Max(shrink, 1e-3f);
            yield return null;
        }

        ForceStop();
    }

    /// <summary>
    /// The drop under the digits' ink is a second coat of it, and through a fading figure it would show as a second, darker
    /// rim: it goes well ahead of the figure, so that what is left fades as one piece.
    /// </summary>
    private void FadeDrop(float alpha)
    {
        if (text.TextFields is [{ } ink, ..])
            ink.ShadowAlpha = MathF.Pow(alpha, DropFade);
    }

    /// <summary>
    /// Whether a hit's word that shows now (<see cref="KeptInFrame.TryFindOver"/>) stands where the digits go for the rest
    /// of their flight, standing out on their side of the struck jelly, while the other side is clear of it: a word stands
    /// beside the head where the health bars leave it no room over it. Held out on the other side, the digits stay beside
    /// the body as the number flies.
    /// </summary>
    /// <param name="onLeft">The side the digits stand out to now.</param>
    /// <param name="aside">How far they stand out from where the number flies, in canvas units.</param>
    /// <param name="travel">How far across the number has still to fly, in canvas units.</param>
    private bool IsWordInTheWay(bool onLeft, float aside, Vector2 start, float travel, IDamageNumberVariables look, float height)
    {
        if (Place.BodySpan is not var (left, right) || text.TextFields is not [{ } digits, ..])
            return false;

        var scale = MathF.Max(FindInParents<Canvas>()?.ScaleFactor ?? 1f, 1e-3f);
        var shake = look.GetShakeStrength();
        float half = (digits.TextSize.X / 2f) + shake, tall = look.GetFontSize() + height + (2f * shake);
        var bottom = start.Y + Place.Lift - (look.GetFontSize() / 2f) - shake;
        var width = Screen.Width / scale;

        // Standing out on the side it flies to, the number goes on with its flight from beside the body; on the other side
        // the digits wait beside it.
        Rect Path(bool side, float from)
        {
            var beside = side ? MathF.Max(left - BodyGap - half, half) : MathF.Min(right + BodyGap + half, width - half);
            var at = side ? MathF.Min(from, beside) : MathF.Max(from, beside);
            var to = side == (travel < 0f) ? at + travel : at;
            float low = MathF.Min(at, to) - half, high = MathF.Max(at, to) + half;
            return new Rect(low * scale, bottom * scale, (high - low) * scale, tall * scale);
        }

        var x = RectTransform.AnchoredPosition.X;
        return KeptInFrame.TryFindOver(Path(onLeft, x + aside), out _) && !KeptInFrame.TryFindOver(Path(!onLeft, x), out _);
    }

    /// <summary>
    /// From left to right, in canvas units, how far a hit's word that shows now reaches across where the digits fly for the
    /// rest of their flight, standing over where the number flies; none where no word stands there.
    /// </summary>
    private (float Left, float Right)? WordOver(Vector2 start, float travel, IDamageNumberVariables look, float height)
    {
        if (text.TextFields is not [{ } digits, ..])
            return null;

        var scale = MathF.Max(FindInParents<Canvas>()?.ScaleFactor ?? 1f, 1e-3f);
        var shake = look.GetShakeStrength();
        float half = (digits.TextSize.X / 2f) + shake, tall = look.GetFontSize() + height + (2f * shake);
        var bottom = start.Y + Place.Lift - (look.GetFontSize() / 2f) - shake;
        var x = RectTransform.AnchoredPosition.X;
        float low = MathF.Min(x, x + travel) - half, high = MathF.Max(x, x + travel) + half;
        var path = new Rect(low * scale, bottom * scale, (high - low) * scale, tall * scale);
        return KeptInFrame.TryFindOver(path, out var word) ? (word.Min.X / scale, word.Max.X / scale) : null;
    }

    /// <summary>
    /// How far the digits stand out from where the number flies, <paramref name="across"/> held so that they stay whole
    /// inside the picture, clear of its sides by <see cref="EdgeMargin"/>: a number flying on toward an edge stops there.
    /// </summary>
    private float InsideSides(float across, float shake)
    {
        if (text.TextFields is not [{ } digits, ..])
            return across;

        var scale = MathF.Max(FindInParents<Canvas>()?.ScaleFactor ?? 1f, 1e-3f);
        var half = (digits.TextSize.X / 2f * MathF.Abs(text.Transform.LocalScale.X * ShakeTransform.LocalScale.X)) + shake;
        float x = RectTransform.AnchoredPosition.X, edge = EdgeMargin / scale, width = Screen.Width / scale;
        float low = edge + half - x, high = width - edge - half - x;
        return low > high ? (width / 2f) - x : Math.Clamp(across, low, high);
    }

    /// <summary>
    /// How far the digits stand out from where the number flies, toward the side they stand out to: they only ever move
    /// further out, as they swell, and stop at the picture's edge.
    /// </summary>
    private float Aside(float aside, bool outLeft, float shake)
    {
        if (Place.BodySpan is not var (left, right) || text.TextFields is not [{ } digits, ..])
            return aside;

        var half = (digits.TextSize.X / 2f * MathF.Abs(text.Transform.LocalScale.X * ShakeTransform.LocalScale.X)) + shake;
        var x = RectTransform.AnchoredPosition.X;
        var width = Screen.Width / MathF.Max(FindInParents<Canvas>()?.ScaleFactor ?? 1f, 1e-3f);
        return outLeft
            ? MathF.Min(aside, MathF.Max(left - BodyGap - half - x, half - x))
            : MathF.Max(aside, MathF.Min(right + BodyGap + half - x, width - half - x));
    }
}
