namespace Thornwick.Workbench;

/// <summary>Enters every scene on every difficulty.</summary>
sealed class ScenesCheck : ICheck
{
    /// <summary>Long enough for labels to be filled in and for the time server to answer.</summary>
    const double SettleSeconds = 0.5;

    public void Run(Findings findings) => Parallel.ForEach(
        from scene in Places.Scenes from difficulty in Difficulties.All select (scene, difficulty),
        visit => findings.InGame(
            $"{visit.scene} ({visit.difficulty})",
            game =>
            {
                game.Enter(visit.scene);
                game.Wait(SettleSeconds);
            },
            progress => progress.selectedDifficulty = visit.difficulty));
}
