namespace Thornwick.Game;

/// <summary>Throws coins up from a reward and flies them into the gold counter. It is only for show: the gold is paid already.</summary>
public sealed class CoinFlight : Component
{
    public const int Handful = 9;
    public const int Heap = 28;

    const float SecondsApart = 0.022f;
    const float FlightSeconds = 1.1f;

    /// <summary>Successive multiples of it spread evenly, however many there are.</summary>
    const float GoldenShare = 0.618f;

    public required SceneObject coinTemplate;
    public required SceneObject counter;

    /// <param name="from">A point of the screen.</param>
    public void Launch(Vector2 from, int count)
    {
        Owner.Get<SoundSource>().Play();
        for (int i = 0; i < count; i++)
        {
            float angle = float.DegreesToRadians(float.Lerp(-10, 190, i * GoldenShare % 1));
            float reach = (200 + (14 * count)) * (0.7f + (0.3f * (i % 3)));
            StartRoutine(Fly(from, from + (reach * new Vector2(MathF.Cos(angle), MathF.Sin(angle))), i * SecondsApart));
        }
    }

    IEnumerator<Wait> Fly(Vector2 from, Vector2 thrownTo, float delay)
    {
        yield return Wait.RealSeconds(delay);

        var coin = coinTemplate.Instantiate(Owner);
        for (float share = 0; share < 1; share += Time.RealDelta / FlightSeconds)
        {
            // The throw dies down as the counter's pull takes over.
            float thrown = 0.7f * (1 - MathF.Pow(1 - share, 4));
            float pulled = MathF.Pow(share, 4);
            coin.Position = Vector2.Lerp(Vector2.Lerp(from, thrownTo, thrown), counter.Position, pulled);
            coin.LocalScale = new Vector2(Math.Min(0.4f + (5 * share), 1) - (0.3f * pulled));
            yield return Wait.Frame;
        }

        coin.Remove();
    }
}
