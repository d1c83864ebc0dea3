namespace Thornwick.Game;

/// <summary>For tests and bots: shows nothing, and counts the launches.</summary>
public sealed class ScriptedReview : IStoreReview
{
    public bool Fails { get; set; }
    public int Launches { get; private set; }

    public void RequestReviewFlow(Action<ReviewInfo?> done) => Run.Current.Post(() => done(Fails ? null : new ReviewInfo()));

    public void LaunchReviewFlow(ReviewInfo info) => Launches++;
}
