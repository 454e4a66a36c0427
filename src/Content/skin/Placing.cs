namespace Quorvix.Pelmora.Content;

/// <summary>Says where an element goes and how large it is. Offsets run right and up.</summary>
public static class Placing
{
    extension(SceneObject element)
    {
        public RectTransform RectTransform => (RectTransform)element.Transform;

        /// <summary>Adds children, in front of those it has.</summary>
        public SceneObject Holding(params SceneObject[] children)
        {
            foreach (SceneObject child in children)
                child.Transform.SetParent(element.Transform, keepWorldPose: false);
            return element;
        }

        public SceneObject Size(float width, float height) => element.Width(width).Height(height);

        public SceneObject Width(float width)
        {
            element.StopFitting(width: true, height: false).RectTransform.Width = width;
            return element;
        }

        public SceneObject Height(float height)
        {
            element.StopFitting(width: false, height: true).RectTransform.Height = height;
            return element;
        }

        /// <summary>Puts a corner or side of the element on the same one of its parent, outside any row or column.</summary>
        public SceneObject At(Alignment place, float x = 0f, float y = 0f)
        {
            element.Loose().RectTransform.Pin(place.Point, new Vector2(x, y));
            return element;
        }

        /// <summary>Puts the element's middle on a corner or side of its parent, as a badge sits.</summary>
        public SceneObject On(Alignment place, float x = 0f, float y = 0f) => element.At(place, x, y).Pivot(Alignment.Center);

        /// <summary>As <see cref="At"/>, keeping the screen's margin from the edge.</summary>
        public SceneObject InCorner(Alignment place)
        {
            Vector2 inwards = (Vector2.One - place.Point * 2f) * Ui.Margin;
            return element.At(place, inwards.X, inwards.Y);
        }

        /// <summary>Covers the parent, less the insets.</summary>
        public SceneObject Fill(Insets insets = default)
        {
            element.Loose().StopFitting(width: true, height: true).RectTransform.Stretch(insets);
            return element;
        }

        /// <summary>Spans the parent's width at its top, middle or bottom.</summary>
        public SceneObject Across(Alignment place, float height, float y = 0f, float inset = 0f)
        {
            RectTransform rect = element.Size(0f, height).At(place, 0f, y).RectTransform;
            rect.AnchorMin = rect.AnchorMin.WithX(0f);
            rect.AnchorMax = rect.AnchorMax.WithX(1f);
            rect.SizeDelta = new Vector2(-2f * inset, height);
            return element;
        }

        /// <summary>The point about which the element turns and scales.</summary>
        public SceneObject Pivot(Alignment place)
        {
            element.RectTransform.Pivot = place.Point;
            return element;
        }

        /// <summary>Takes a share of the spare width or height of the row or column above.</summary>
        public SceneObject Grow(float x = 1f, float y = 0f)
        {
            element.FindOrAdd<LayoutElement>().Flexible = new Vector2(x, y);
            return element.Find<Label>() is null ? element : element.StopFitting(width: x > 0f, height: y > 0f);
        }

        /// <summary>The least size of an element that fits its content or grows.</summary>
        public SceneObject AtLeast(float width, float height = 0f)
        {
            element.FindOrAdd<LayoutElement>().MinSize = new Vector2(width, height);
            return element;
        }

        public SceneObject Pad(Insets padding) => element.With<LayoutGroup>(group => group.Padding = padding);

        /// <summary>Where a label puts its text, or a group its children.</summary>
        public SceneObject Align(Alignment alignment)
        {
            element.Find<Label>()?.Alignment = alignment;
            element.Find<LayoutGroup>()?.Alignment = alignment;
            return element;
        }

        /// <summary>Anticlockwise.</summary>
        public SceneObject Turned(float degrees)
        {
            element.Transform.LocalRotation = Quaternion.Euler(0f, 0f, degrees);
            return element;
        }

        public SceneObject Scaled(float scale)
        {
            element.Transform.LocalScale = new Vector3(scale);
            return element;
        }

        private SceneObject Loose()
        {
            element.FindOrAdd<LayoutElement>().IgnoreLayout = true;
            return element;
        }

        private SceneObject StopFitting(bool width, bool height)
        {
            if (element.Find<LayoutGroup>() is { } group)
                (group.FitWidth, group.FitHeight) = (group.FitWidth && !width, group.FitHeight && !height);
            if (element.Find<Label>() is { } label)
                (label.FitWidth, label.FitHeight) = (label.FitWidth && !width, label.FitHeight && !height);
            return element;
        }
    }
}
