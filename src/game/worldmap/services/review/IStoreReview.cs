namespace Thornwick.Game;

/// <summary>The platform's way of reviewing the game without leaving it.</summary>
public interface IStoreReview
{
    /// <summary>Answers on a later frame: with what a launch needs, or with null after an error.</summary>
    void RequestReviewFlow(Action<ReviewInfo?> done);

    void LaunchReviewFlow(ReviewInfo info);
}
