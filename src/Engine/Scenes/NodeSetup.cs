namespace Hatchvale.Engine.Scenes;

/// <summary>Chainable setters, so that a screen can be written as one expression.</summary>
public static class NodeSetup
{
    extension<T>(T node) where T : Node
    {
        public T Named(string name) => node.With(n => n.Name = name);

        public T Sized(float width, float height) => node.Wide(width).Tall(height);

        public T Sized(float side) => node.Sized(side, side);

        public T Wide(float width) => node.With(n => n.Width = width);

        public T Tall(float height) => node.With(n => n.Height = height);

        public T Grow(float weight = 1) => node.With(n => n.Weight = weight);

        public T Anchored(Anchor anchor) => node.With(n => n.Anchor = anchor);

        public T Padded(Insets padding) => node.With(n => n.Padding = padding);

        public T Padded(float horizontal, float vertical) => node.Padded(new Insets(horizontal, vertical));

        public T Spaced(Insets margin) => node.With(n => n.Margin = margin);

        /// <summary>Shifts the node from where the layout puts it.</summary>
        public T Nudged(float x, float y) => node.With(n => n.Position = new Vector2(x, y));

        /// <summary>Takes the node out of the layout and puts its pivot at a point of its parent.</summary>
        public T At(Vector2 position) => node.With(n => (n.IsFree, n.Position) = (true, position));

        public T At(float x, float y) => node.At(new Vector2(x, y));

        public T Hidden() => node.With(n => n.Active = false);

        /// <summary>Adds children to a node that was made earlier, such as a field.</summary>
        public T Holding(params Node[] children) => node.With(n => Array.ForEach(children, n.Add));

        /// <summary>Adds the node to a parent and returns the node.</summary>
        public T AddTo(Node parent) => node.With(parent.Add);

        public T With(Action<T> setup)
        {
            setup(node);
            return node;
        }
    }
}
