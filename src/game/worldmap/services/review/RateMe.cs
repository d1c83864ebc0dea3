/*
 * Drives the rating prompt from a count in the saved progress. Postponing adds one to it and
 * answering sets it to the limit, at which the object removes itself on creation. Otherwise the
 * start compares the count with the current wave, and opens the panel and wires its buttons only
 * on a match. The star pressed last is remembered until submission, where it decides whether a
 * store review follows.
 */
namespace Thornwick.Game;

/// <summary>Asks for one to five stars at every third stage, until the player has answered or put it off five times.</summary>
public sealed class RateMe : Component
{
    public const int StagesBetweenPrompts = 3;

    const int PanelChild = 0;
    const int LitChild = 0;
    const int MostPrompts = 5;
    const int FewestStarsForReview = 4;

    /// <summary>The name of each of their children ends in its number, 1 to 5.</summary>
    public SceneObject rateStars = null!, rateSmiles = null!;

    public Button submitBtn = null!;

    int currSelectedIndex;

    static GameProgressData progress => DataManager.instance.progress;

    MapPanel Panel => Owner[PanelChild].Get<MapPanel>();

    public void submitRating()
    {
        // Using up all prompts at once records the answer, whatever the rating, so the panel does
        // not return.
        Close(MostPrompts);
        if (currSelectedIndex < FewestStarsForReview)
            return;

        var device = Device.Current;
        device.Review.RequestReviewFlow(info =>
        {
            // Null means the request failed, so the store page stands in for the review sheet.
            if (info == null)
                device.Links.Open(device.Settings.storePageLink);
            else
                device.Review.LaunchReviewFlow(info);
        });
    }

    public void rateLater() => Close(progress.rateMeCount + 1);

    protected override void OnCreate()
    {
        if (progress.rateMeCount >= MostPrompts)
            Owner.RemoveAtOnce();
    }

    protected override void OnStart() => shouldEnableRateMe();

    /// <summary>
    /// Subtracting '0' turns the last character into its value: '4' gives 4. Only a single digit
    /// works.
    /// </summary>
    static int NumberOf(SceneObject starOrSmile) => starOrSmile.Name[^1] - '0';

    void shouldEnableRateMe()
    {
        // After two postponements the count is 2, so the panel opens at stage 3 * 3 = 9 only.
        if (progress.currentWave != StagesBetweenPrompts * (progress.rateMeCount + 1))
            return;

        Panel.Open();
        assignBtnSmileAction();
        submitBtn.AddHandler(submitRating);
    }

    void assignBtnSmileAction()
    {
        foreach (var star in rateStars.Children)
            star.Get<Button>().AddHandler(() => manageSelection(star));
    }

    void manageSelection(SceneObject chosen)
    {
        currSelectedIndex = NumberOf(chosen);
        submitBtn.Interactable = true;
        // Choosing 3 lights stars 1 to 3 and darkens 4 and 5.
        foreach (var star in rateStars.Children)
            star[LitChild].SetActive(NumberOf(star) <= currSelectedIndex);
        manageSmile(currSelectedIndex);
    }

    void manageSmile(int stars)
    {
        foreach (var smile in rateSmiles.Children)
            smile.SetActive(NumberOf(smile) <= stars);
    }

    void Close(int promptsUsed)
    {
        progress.rateMeCount = promptsUsed;
        DataManager.instance.SaveGameProgress();
        Panel.Close();
    }
}
