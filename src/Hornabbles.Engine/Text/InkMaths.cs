using SkiaSharp;

namespace Hornabbles.Engine.Text;

static class InkMaths
{
    extension(SKRect ink)
    {
        /// <summary>The union, in which a rectangle without ink counts for nothing.</summary>
        public SKRect Including(SKRect more) => more.Width <= 0 ? ink : ink.Width <= 0 ? more : SKRect.Union(ink, more);

        public SKRect Placed(float scale, SKPoint origin) =>
            SKRect.Create(origin.X + ink.Left * scale, origin.Y + ink.Top * scale, ink.Width * scale, ink.Height * scale);
    }
}
