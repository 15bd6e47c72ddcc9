using System.Runtime.CompilerServices;

namespace Veltrin.Engine.Canvas;

/// <summary>Chainable settings, so that a layout reads as one expression.</summary>
public static class RectNodeBuilding
{
    extension(RectNode node)
    {
        /// <summary>Names the node, for the driver and for whoever reads a tree.</summary>
        public RectNode Named(string name)
        {
            node.Name = name;
            return node;
        }

        /// <summary>Names the node after a field: "window._claimButton" gives "ClaimButton". A discard names nothing.</summary>
        public RectNode NamedAfter(string field)
        {
            var name = field[(field.LastIndexOfAny(['.', ' ']) + 1)..].TrimStart('_');
            return name.Length == 0 ? node : node.Named(char.ToUpperInvariant(name[0]) + name[1..]);
        }

        /// <summary>Hands the node itself to a field, and names it after the field unless it is a control.</summary>
        public RectNode As(out RectNode self, [CallerArgumentExpression(nameof(self))] string field = "") =>
            self = node.Get<Control>() is null ? node.NamedAfter(field) : node;

        public RectNode With(Component component)
        {
            node.Add(component);
            node.InvalidateLayout();
            return node;
        }

        /// <summary>Adds a component and hands it to a field.</summary>
        public RectNode With<T>(T component, out T added)
            where T : Component => node.With(added = component);

        /// <summary>Adds children; later ones are drawn over earlier ones.</summary>
        public RectNode Containing(params ReadOnlySpan<Node> children)
        {
            foreach (var child in children)
                node.Add(child);

            return node;
        }

        public RectNode Hidden()
        {
            node.SetActive(false);
            return node;
        }

        public RectNode Sized(float width, float height) => node.Wide(width).Tall(height);

        public RectNode Sized(float side) => node.Sized(side, side);

        public RectNode Wide(float width)
        {
            node.Width = width;
            return node;
        }

        public RectNode Tall(float height)
        {
            node.Height = height;
            return node;
        }

        public RectNode AtLeast(float width = 0, float height = 0)
        {
            node.MinSize = new Vector2(width, height);
            return node;
        }

        public RectNode AtMost(float width = float.PositiveInfinity, float height = float.PositiveInfinity)
        {
            node.MaxSize = new Vector2(width, height);
            return node;
        }

        /// <summary>Takes a share of the room that its row or column has left over.</summary>
        public RectNode Flexible(float share = 1)
        {
            node.Flex = share;
            return node;
        }

        /// <summary>Lets the node reach over the column beside it, when its own column wraps.</summary>
        public RectNode Overhanging()
        {
            node.Overhangs = true;
            return node;
        }

        /// <summary>Sits at the start, middle or end across its row or column, whatever its siblings do.</summary>
        public RectNode Aligned(Align align)
        {
            node.AlignSelf = align;
            return node;
        }

        /// <summary>Floats inside its parent, its own corner or edge at the same one of the parent, plus an offset.</summary>
        public RectNode Pinned(Vector2 anchor, float x = 0, float y = 0) => node.Anchored(anchor, anchor, anchor, new(x, y));

        /// <summary>Floats with its middle on a corner or edge of its parent, as a badge does.</summary>
        public RectNode Astride(Vector2 anchor, float x = 0, float y = 0) =>
            node.Anchored(anchor, anchor, Anchor.Center, new(x, y));

        /// <summary>Fills its parent, less a margin.</summary>
        public RectNode Stretched(Insets margin = default)
        {
            node.Margin = margin;
            return node.Anchored(Anchor.BottomLeft, Anchor.TopRight, Anchor.Center);
        }

        /// <summary>Floats inside its parent on any anchors, outside the parent's row, column or grid.</summary>
        public RectNode Anchored(Vector2 min, Vector2 max, Vector2 pivot, Vector2 offset = default)
        {
            node.IgnoresLayout = true;
            node.AnchorMin = min;
            node.AnchorMax = max;
            node.Pivot = pivot;
            node.AnchoredPosition = offset;
            return node;
        }

        public RectNode Masked(float radius = 0)
        {
            node.Masks = true;
            node.MaskRadius = radius;
            return node;
        }

        /// <summary>Sets the room between the edge of a row, column or grid and its children.</summary>
        public RectNode Padded(Insets padding) => node.Tuned<LayoutGroup>(group => group.Padding = padding);

        /// <summary>Sets the gap between the children of a row, column or grid.</summary>
        public RectNode Spaced(float spacing) => node.Tuned<LayoutGroup>(group => group.Spacing = spacing);

        /// <summary>Says where the children gather along a row or column that they do not fill.</summary>
        public RectNode Justified(Align justify) => node.Tuned<LayoutGroup>(group => group.Justify = justify);

        /// <summary>Lets the children of a column that reach its foot go on in another column beside it.</summary>
        public RectNode WrappingColumns() => node.Tuned<ColumnLayout>(column => column.Wraps = true);

        /// <summary>Says where the children sit across a row or column.</summary>
        public RectNode Aligning(Align align) => node.Tuned<LayoutGroup>(group => group.Align = align);

        /// <summary>Adjusts the first component of a kind on the node or, failing that, below it.</summary>
        public RectNode Tuned<T>(Action<T> adjust)
            where T : Component
        {
            adjust(node.Get<T>() ?? node.GetInChildren<T>(includeInactive: true)
                ?? throw new InvalidOperationException($"'{node.Name}' has no {typeof(T).Name}."));
            return node;
        }
    }
}
