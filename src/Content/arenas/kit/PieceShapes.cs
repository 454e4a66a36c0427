namespace Quorvix.Pelmora.Content;

/// <summary>Short words for painting props in a world's colours, lighter or darker, and for making them solid.</summary>
public static class PieceShapes
{
    extension(Shape shape)
    {
        public Shape Wood(float shade = 1f) => shape.Slot(Swatch.Wood).Shade(shade);

        public Shape Wall(float shade = 1f) => shape.Slot(Swatch.Wall).Shade(shade);

        public Shape Accent(float shade = 1f) => shape.Slot(Swatch.Accent).Shade(shade);

        /// <summary>In the colour, or without one in the world's accent.</summary>
        public Shape Accent(Color? color, float shade = 1f) =>
            color is { } own ? shape.Paint(own).Shade(shade) : shape.Accent(shade);

        public Shape Leaf(float shade = 1f) => shape.Slot(Swatch.Leaf).Shade(shade);

        public Shape Stone(float shade = 1f) => shape.Slot(Swatch.Stone).Shade(shade);

        /// <summary>Its convex wrapping, through its farthest points in a few dozen directions.</summary>
        public HullCollider Hull()
        {
            var points = shape.Mesh.Vertices.ToArray().Select(vertex => vertex.Position).ToList();
            var directions = Shapes.Ball(1f, sides: 8).Mesh.Vertices.ToArray().Select(vertex => vertex.Position);
            return new HullCollider
            {
                Points = [.. directions.Select(way => points.MaxBy(point => Vector3.Dot(point, way)))
                .Distinct()]
            };
        }
    }
}
