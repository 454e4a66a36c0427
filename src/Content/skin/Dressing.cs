namespace Quorvix.Pelmora.Content;

/// <summary>Changes how an element looks and moves.</summary>
public static class Dressing
{
    extension(SceneObject element)
    {
        public SceneObject Tint(Color color) => element.With<Graphic>(graphic => graphic.Color = color);

        /// <summary>Gives the element a picture of its own behind its children; a row or column then sizes it.</summary>
        public SceneObject Backed(Sprite sprite, float borderScale = 1f) =>
            element.Attach(new Image { Sprite = sprite, BorderScale = borderScale });

        /// <summary>Gives the element a canvas group, so that it can be faded as a whole.</summary>
        public SceneObject Group(float alpha = 1f, bool blocksRaycasts = true)
        {
            CanvasGroup group = element.FindOrAdd<CanvasGroup>();
            (group.Alpha, group.BlocksRaycasts) = (alpha, blocksRaycasts);
            return element;
        }

        /// <summary>Starts inactive.</summary>
        public SceneObject Hidden()
        {
            element.SetActive(false);
            return element;
        }

        /// <summary>Cuts its children off at its edge.</summary>
        public SceneObject Clipped() => element.Attach(new RectMask());

        /// <summary>Catches the pointer, so that nothing behind is clicked or aimed through it.</summary>
        public SceneObject Blocking()
        {
            element.FindOrAdd<Graphic>().RaycastTarget = true;
            return element;
        }

        public SceneObject Additive() => element.With<Graphic>(graphic => graphic.Material = GraphicMaterial.Additive);

        /// <summary>
        /// Breaks a label's text into lines of this width; the label grows downwards unless it is given a height.
        /// </summary>
        public SceneObject Wrapped(float width) => element.Width(width).With<Label>(label => label.Wrap = true);

        /// <summary>Lets a label be as wide as its text up to this width, and shrink the text beyond.</summary>
        public SceneObject AtMost(float width) => element.With<Label>(label => label.MaxWidth = width);

        /// <summary>Dark text without an outline, for light panels and bubbles.</summary>
        public SceneObject Inked() =>
            element.With<Label>(label => (label.Color, label.OutlineWidth, label.ShadowDrop) = (Palette.Ink, 0f, 0f));

        /// <summary>Colours a label's letters from the tone's highlight down to the tone.</summary>
        public SceneObject Shaded(Tone tone) => element.With<Label>(label =>
            (label.GradientEnabled, label.Gradient) = (true, new TextGradient(tone.Light.Lighter(0.5f), tone.Base)));

        /// <summary>Pops up with a little overshoot whenever it comes into view.</summary>
        public SceneObject PopIn(float delay = 0f, float from = 0f) =>
            element.Attach(new Entrance { FromScale = from, Delay = delay, Duration = 0.3f, Ease = Ease.OutBack });

        /// <summary>Slides in from an offset whenever it comes into view. Not for a member of a row or column.</summary>
        public SceneObject SlideIn(float x, float y, float delay = 0f) =>
            element.Attach(new Entrance { FromOffset = new Vector2(x, y), Delay = delay, Duration = 0.35f, Ease = Ease.OutBack });

        public SceneObject Spinning(float degreesPerSecond = 14f) => element.Attach(new IdleMotion { Spin = degreesPerSecond });

        public SceneObject Pulsing(float amount = 0.05f, float period = 1.1f) =>
            element.Attach(new IdleMotion { Pulse = amount, Period = period });

        public SceneObject Rocking(float degrees = 5f, float period = 1.6f) =>
            element.Attach(new IdleMotion { Rock = degrees, Period = period });

        public SceneObject Floating(float x = 0f, float y = 10f, float period = 1.8f) =>
            element.Attach(new IdleMotion { Float = new Vector2(x, y), Period = period });
    }
}
