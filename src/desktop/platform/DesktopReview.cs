/*
 * Hands out an empty ReviewInfo through the run's post queue, not within the call, and shows the
 * review itself as a sheet laid over the game.
 */
using Thornwick.Engine;
using Thornwick.Game;
using Thornwick.Scenes;

namespace Thornwick.Desktop;

/// <summary>The store's review, as a small sheet that thanks the player and keeps nothing.</summary>
public sealed class DesktopReview : IStoreReview
{
    public void RequestReviewFlow(Action<ReviewInfo?> done) => Run.Current.Post(() => done(new ReviewInfo()));

    /// <summary>
    /// The info is not read, and Close passes no answer, so the caller is not told when the sheet
    /// goes.
    /// </summary>
    public void LaunchReviewFlow(ReviewInfo info) => Sheet.Open("Review", sheet =>
    {
        void Close() => sheet.Close();
        var texts = SheetLook.Texts;
        return
        [
            SheetLook.Bottom(
                "ReviewSheet", texts["sheet_review_title"], 330, Close,
                Kit.Row("Stars", 14, Enumerable.Range(1, 5).Select(star => Kit.Icon("star", 58))).At(0, 60),
                SheetLook.Line("Note", texts["sheet_review_note"], 24, -14, 60),
                SheetLook.Choice("OkBtn", texts["button_ok"], Hue.Green, 0, -100, Close)),
        ];
    });
}
