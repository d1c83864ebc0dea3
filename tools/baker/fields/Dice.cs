using SkiaSharp;

namespace Thornwick.Baker.Fields;

/// <summary>The throws that vary a painting.</summary>
static class Dice
{
    extension(Random random)
    {
        public float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

        public bool Chance(float share) => random.NextSingle() < share;

        public T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

        public Vector2 Offset(float x, float y) => new(random.Between(-x, x), random.Between(-y, y));

        public Vector2 Within(SKRect area) => new(random.Between(area.Left, area.Right), random.Between(area.Top, area.Bottom));

        /// <summary>Points all over an area, one to each square of the given side, so that they neither clump nor line up.</summary>
        public IEnumerable<Vector2> Sprinkle(SKRect area, float side)
        {
            for (float y = area.Top; y < area.Bottom; y += side)
            {
                for (float x = area.Left; x < area.Right; x += side)
                    yield return random.Within(SKRect.Create(x, y, side, side));
            }
        }
    }
}
