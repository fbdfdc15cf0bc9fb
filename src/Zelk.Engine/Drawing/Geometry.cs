namespace Zelk.Engine;

/// <summary>What drawing needs to know of matrices and of rectangles of pixels.</summary>
internal static class Geometry
{
    /// <summary>The matrix of a node or of a sprite copy within its parent, in the y-up space of nodes.</summary>
    public static Matrix3x2 Pose(Vector2 position, float degrees, Vector2 scale)
    {
        var matrix = Matrix3x2.CreateScale(scale);
        if (degrees != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        matrix.Translation = position;
        return matrix;
    }

    extension(Matrix3x2 m)
    {
        public bool KeepsUpright => m is { M12: 0, M21: 0 };

        public SKMatrix ToSkia() => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

        /// <summary>The upright rectangle around a transformed one.</summary>
        public SKRect Map(SKRect rect)
        {
            var (a, b) = (Vector2.Transform(new(rect.Left, rect.Top), m), Vector2.Transform(new(rect.Right, rect.Top), m));
            var (c, d) = (Vector2.Transform(new(rect.Right, rect.Bottom), m), Vector2.Transform(new(rect.Left, rect.Bottom), m));
            var (min, max) = (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
            return new SKRect(min.X, min.Y, max.X, max.Y);
        }
    }

    extension(SKRectI rect)
    {
        public bool HasPixels => rect is { Width: > 0, Height: > 0 };

        /// <summary>The pixels that both have; <see cref="SKRectI.Empty"/> when there are none.</summary>
        public SKRectI Within(SKRectI other) => rect.IntersectsWith(other) ? SKRectI.Intersect(rect, other) : SKRectI.Empty;

        /// <summary>The smallest rectangle that holds the pixels of both.</summary>
        public SKRectI Joined(SKRectI other) => !rect.HasPixels ? other : !other.HasPixels ? rect : SKRectI.Union(rect, other);
    }
}
