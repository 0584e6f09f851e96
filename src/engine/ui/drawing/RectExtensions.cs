namespace Engine.UI;

/// <summary>What clipping needs of a rectangle.</summary>
internal static class RectExtensions
{
    extension(Rect rect)
    {
        public bool IsEmpty => rect.Width <= 0 || rect.Height <= 0;

        /// <summary>The smallest upright rectangle around this one once it is transformed.</summary>
        public Rect Transformed(Matrix3x2 matrix) => Rect.Around(
            Vector2.Transform(rect.Center, matrix), Vector2.Abs(matrix.X) * rect.Width + Vector2.Abs(matrix.Y) * rect.Height);
    }
}
