using Thornwick.Engine;
using Thornwick.Game;

namespace Thornwick.Desktop;

/// <summary>Counts a card's seconds down, in whole seconds, and ends it when they are out.</summary>
sealed class CardCountdown : Component
{
    public required Label seconds;
    public required Action done;

    public float Left { get; set; }

    protected override void OnStart() => Show();

    protected override void OnFrame()
    {
        Left -= Time.RealDelta;
        Show();
        if (Left > 0)
            return;

        Enabled = false;
        done();
    }

    void Show() => seconds.Text = ((int)MathF.Ceiling(Math.Max(Left, 0))).ToText();
}
