using Taborix.Engine.Scenes;

namespace Taborix.Engine.UI;

/// <summary>Chainable ways to place a widget, so that a layout reads as a list of where things are.</summary>
public static class WidgetPlacing
{
    extension<T>(T widget)
        where T : Widget
    {
        public T Named(string name)
        {
            widget.Name = name;
            return widget;
        }

        public T Sized(float side) => widget.Sized(side, side);

        public T Sized(float width, float height)
        {
            widget.Size = new Vector2(width, height);
            return widget;
        }

        /// <summary>Moves the widget from its anchor, which is the parent's centre unless set; y runs up.</summary>
        public T At(float x, float y)
        {
            widget.AnchoredPosition = new Vector2(x, y);
            return widget;
        }

        /// <summary>Puts the widget's centre at an offset from a point of the parent.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) =>
            widget.Anchored(anchor, anchor).Pivoted(Anchor.Center).At(x, y);

        /// <summary>
        /// Puts a corner or edge of the widget at an offset from the same corner or edge of the parent.
        /// </summary>
        public T Docked(Vector2 anchor, float x = 0, float y = 0) =>
            widget.Anchored(anchor, anchor).Pivoted(anchor).At(x, y);

        public T Pivoted(Vector2 pivot)
        {
            widget.Pivot = pivot;
            return widget;
        }

        public T Anchored(Vector2 min, Vector2 max)
        {
            widget.AnchorMin = min;
            widget.AnchorMax = max;
            return widget;
        }

        /// <summary>Fills the parent but for a margin.</summary>
        public T Stretched(float margin = 0) => widget.Stretched(new Insets(margin));

        public T Stretched(float left, float top, float right, float bottom) =>
            widget.Stretched(new Insets(left, top, right, bottom));

        public T Stretched(Insets margins)
        {
            widget.SizeOffset = -margins.Total;
            widget.AnchoredPosition = new Vector2(margins.Left, margins.Bottom) - margins.Total * widget.Pivot;
            return widget.Anchored(Anchor.BottomLeft, Anchor.TopRight);
        }

        /// <summary>Makes a strip across the parent, so far below its top edge.</summary>
        public T AlongTop(float height, float gap = 0, float sideMargin = 0)
        {
            widget.SizeOffset = new Vector2(-2 * sideMargin, height);
            return widget.Anchored(Anchor.TopLeft, Anchor.TopRight).Pivoted(Anchor.Top).At(0, -gap);
        }

        /// <summary>Makes a strip across the parent, so far above its bottom edge.</summary>
        public T AlongBottom(float height, float gap = 0, float sideMargin = 0)
        {
            widget.SizeOffset = new Vector2(-2 * sideMargin, height);
            return widget.Anchored(Anchor.BottomLeft, Anchor.BottomRight).Pivoted(Anchor.Bottom).At(0, gap);
        }

        public T Scaled(float scale)
        {
            widget.LocalScale = new Vector3(scale);
            return widget;
        }

        /// <summary>Turns the widget counter-clockwise.</summary>
        public T Turned(float degrees)
        {
            widget.LocalAngles = new Vector3(0, 0, degrees);
            return widget;
        }

        public T CatchingPointer()
        {
            widget.CatchesPointer = true;
            return widget;
        }

        public T Inactive()
        {
            widget.SetActive(false);
            return widget;
        }

        /// <summary>Adopts children, from back to front.</summary>
        public T With(params ReadOnlySpan<SceneObject> children)
        {
            foreach (var child in children)
            {
                widget.AddChild(child);
            }

            return widget;
        }
    }
}
