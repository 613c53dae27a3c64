namespace Brickvolley.Scenes;

/// <summary>Points of a parent's rectangle to which an element can be pinned.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}

/// <summary>Places and binds an element, and returns it, so that a screen is one expression. Y points up.</summary>
public static class Placing
{
    extension(SceneObject element)
    {
        /// <summary>Puts its middle at an offset from its parent's.</summary>
        public SceneObject At(float x, float y) => element.At(RectTransform.Middle, x, y);

        /// <summary>Puts its middle at an offset from an <see cref="Anchor"/>.</summary>
        public SceneObject At(Vector2 anchor, float x, float y)
        {
            var rect = element.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition) = (anchor, anchor, new Vector2(x, y));
            return element;
        }

        /// <summary>
        /// Puts its own corner or edge at an offset from the same <see cref="Anchor"/> of its parent.
        /// </summary>
        public SceneObject Docked(Vector2 anchor, float x = 0, float y = 0)
        {
            element.Rect.Pivot = anchor;
            return element.At(anchor, x, y);
        }

        public SceneObject Sized(float width, float height)
        {
            element.Rect.Size = new Vector2(width, height);
            return element;
        }

        /// <summary>Makes it cover its parent but for a margin, which may be negative.</summary>
        public SceneObject Stretched(float margin = 0) => element.Stretched(margin, margin, margin, margin);

        public SceneObject Stretched(float left, float bottom, float right, float top)
        {
            var rect = element.Rect;
            (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            rect.AnchoredPosition = new Vector2(left - right, bottom - top) / 2;
            return element.Sized(-left - right, -bottom - top).Loose();
        }

        /// <summary>Keeps it out of its parent's row or column.</summary>
        public SceneObject Loose()
        {
            element.Rect.IsLoose = true;
            return element;
        }

        public SceneObject Turned(float degrees)
        {
            element.Transform.LocalAngles = new Vector3(0, 0, degrees);
            return element;
        }

        public SceneObject Named(string name)
        {
            element.Name = name;
            return element;
        }

        /// <summary>Hands out the object itself.</summary>
        public SceneObject Keep(out SceneObject kept) => kept = element;

        /// <summary>Hands out its first component of a type, or else the first under it.</summary>
        public SceneObject As<T>(out T component) where T : Component?
        {
            component = element.SelfAndDescendants().SelectMany(each => each.Components).OfType<T>().First();
            return element;
        }

        public SceneObject OnClick(Action action)
        {
            element.Require<Button>().Clicked.Add(action);
            return element;
        }

        public SceneObject WhenShown(Action action) => element.With(new Cue { Shown = action });

        /// <summary>Runs the action in every frame in which the element is shown.</summary>
        public SceneObject WhileShown(Action action) => element.With(new Cue { Shown = action, EachFrame = action });

        public SceneObject WhenHidden(Action action) => element.With(new Cue { Hidden = action });

        /// <summary>Makes a button deactivate the dialog or page in which it lies.</summary>
        public SceneObject Closing() => element.OnClick(() => element.GetAbove<Modal>()?.Owner.Active = false);
    }

    sealed class Cue : Component
    {
        public Action? Shown { get; init; }
        public Action? EachFrame { get; init; }
        public Action? Hidden { get; init; }

        protected override void OnEnable() => Shown?.Invoke();

        protected override void OnFrame() => EachFrame?.Invoke();

        protected override void OnDisable() => Hidden?.Invoke();
    }
}
