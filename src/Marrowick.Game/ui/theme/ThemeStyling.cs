namespace Marrowick.UI;

/// <summary>Chainable changes to the look of the theme's widgets, and short ways to their parts.</summary>
public static class ThemeStyling
{
    extension(RectNode node)
    {
        /// <summary>Sets a label flush left, or all the labels of a plain row or column.</summary>
        public RectNode AlignedLeft() => node.AlignText(Align.Start);

        public RectNode AlignedRight() => node.AlignText(Align.End);

        /// <summary>Colours the widget's lettering.</summary>
        public RectNode Inked(Color color) => node.Tuned<Label>(label => label.Color = color);

        /// <summary>Sets the widget's lettering in another of <see cref="Theme.Fonts"/>.</summary>
        public RectNode Lettered(float size) => node.Tuned<Label>(label => label.FontSize = size);

        /// <summary>Lets the widget's lettering shrink this far before it spills, for the short words of a narrow button.</summary>
        public RectNode Shrinking(float least) => node.Tuned<Label>(label => label.MinFontSize = least);

        /// <summary>Lets the widget's lettering take more lines before it shrinks.</summary>
        public RectNode Wrapping() => node.Tuned<Label>(label => label.Wraps = true);

        /// <summary>Colours the widget's slab.</summary>
        public RectNode Tinted(Color color) => node.Tuned<Slab>(slab => (slab.Color, slab.LipColor) = (color, null));

        /// <summary>Lets the pointer through the widget and all that is in it.</summary>
        public RectNode Intangible() => node.With(new CanvasGroup { BlocksPointer = false });

        private RectNode AlignText(Align align)
        {
            node.Get<Label>()?.Align = align;
            foreach (var child in node.Children.OfType<RectNode>().Where(child => child.Get<Slab>() is null))
                child.AlignText(align);

            return node;
        }
    }

    extension(Button button)
    {
        /// <summary>The button's first label.</summary>
        public Label Caption => button.Node.GetInChildren<Label>(includeInactive: true)
            ?? throw new InvalidOperationException($"{button} has no label.");

        /// <summary>The button's slab.</summary>
        public Slab Face => button.Node.Get<Slab>() ?? throw new InvalidOperationException($"{button} has no slab.");
    }
}
