namespace Velquar.Content;

/// <summary>The words that place and wire the nodes of a screen. Each returns its node.</summary>
public static class UiWords
{
    extension(Node node)
    {
        /// <summary>The image on a button's or a toggle's first child.</summary>
        public Image Icon => node.Children[0].Require<Image>();

        public Node Sized(float width, float height)
        {
            node.UiRect.SizeDelta = new Vector2(width, height);
            return node;
        }

        public Node Sized(float side) => node.Sized(side, side);

        /// <summary>Sets the width in a row, where the height is given by the layout.</summary>
        public Node Wide(float width) => node.Sized(width, node.UiRect.SizeDelta.Y);

        /// <summary>Sets the height in a column, where the width is given by the layout.</summary>
        public Node High(float height) => node.Sized(node.UiRect.SizeDelta.X, height);

        /// <summary>Holds one of the node's nine points at an offset from the same point of its parent; y up.</summary>
        public Node Pin(Vector2 anchor, float x = 0, float y = 0)
        {
            var rect = node.UiRect;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition) = (anchor, anchor, anchor, new Vector2(x, y));
            return node;
        }

        /// <summary>Stretches over the parent.</summary>
        public Node Fill(Insets insets = default) => node.Span(Anchor.BottomLeft, Anchor.TopRight, insets);

        /// <summary>Stretches between two points of the parent. Along an edge, a negative inset gives the thickness.</summary>
        public Node Span(Vector2 min, Vector2 max, Insets insets = default)
        {
            var rect = node.UiRect;
            (rect.AnchorMin, rect.AnchorMax) = (min, max);
            rect.SetOffsets(new Vector2(insets.Left, insets.Bottom), new Vector2(-insets.Right, -insets.Top));
            return node;
        }

        /// <summary>Takes a share of the room that is left in a row or a column.</summary>
        public Node Grow(float share = 1) => node.With(new LayoutItem { Share = share });

        /// <summary>Gives the plates of a row, that each take a share, room by the length of their captions.</summary>
        public Node SharedByCaptions() => node.With(new CaptionShares());

        /// <summary>Keeps its own anchors in a row, a column or a grid.</summary>
        public Node Floating() => node.With(new LayoutItem { Ignored = true });

        /// <summary>Takes the size of what is laid out or written in it.</summary>
        public Node Hug(bool width = false, bool height = true) => node.With(new ContentFitter { FitWidth = width, FitHeight = height });

        public Node Padded(Insets padding)
        {
            node.Require<LayoutGroup>().Padding = padding;
            return node;
        }

        public Node Spaced(float spacing)
        {
            node.Require<StackLayout>().Spacing = spacing;
            return node;
        }

        /// <summary>Aligns a label's text, or a layout's children, which then keep their own breadth.</summary>
        public Node Aligned(Vector2 anchor)
        {
            node.Get<Label>()?.Alignment = anchor;
            node.Get<LayoutGroup>()?.Alignment = anchor;
            node.Get<StackLayout>()?.Stretch = false;
            return node;
        }

        public Node Tinted(Color color)
        {
            node.Require<Graphic>().Color = color;
            return node;
        }

        /// <summary>Puts a panel behind the node's children. The pointer stops at it.</summary>
        public Node Backed(Color? color = null, Sprite? shape = null) =>
            node.With(new Image { Sprite = shape ?? Theme.Panel, Color = color ?? Theme.Glass, BlocksPointer = true });

        public Node Shown(bool shown) => shown ? node : node.Inactive();

        public Node Grouped(out CanvasGroup group, bool shown = true)
        {
            (group = node.Add<CanvasGroup>()).SetShown(shown);
            return node;
        }

        /// <summary>Hands out the first component of that type on or below the node.</summary>
        public Node Take<T>(out T component) where T : class
        {
            component = node.GetInChildren<T>(includeInactive: true)
                ?? throw new InvalidOperationException($"'{node}' has no {typeof(T).Name}.");
            return node;
        }

        public Node OnClick(Action action)
        {
            node.Take(out Button button);
            button.Clicked += action;
            return node;
        }

        public Node OnToggle(Action<bool> action)
        {
            node.Take(out Toggle toggle);
            toggle.Changed += action;
            return node;
        }

        public Node OnSlide(Action<float> action)
        {
            node.Take(out Slider slider);
            slider.Changed += action;
            return node;
        }

        /// <summary>Makes a button the answer that Enter gives in its window, and shows so by the accent.</summary>
        public Node ByDefault()
        {
            node.Take(out Button button);
            button.IsDefault = true;
            return node.Tinted(Theme.Accent);
        }

        /// <summary>Gives an icon toggle the palette's selected colours while it is on.</summary>
        public Node Lit() => node.With(new UIToggle { icon = node.Icon });

        /// <summary>Shows that text beside the node while the pointer rests on it.</summary>
        public Node Tip(string key) => node.With(new UITooltip { Key = key });
    }
}
