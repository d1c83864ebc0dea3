/*
 * Drives the state in WavesInfo that SpawnLoader reads and writes as well. OnStep holds the bar
 * full until the window is open and the first call has been made; then CountDown drains it and
 * starts the next wave when the count is out. A call from SpawnLoader has already started its wave
 * and left fillAmount at 0, so TakeEarlyCall just moves on to the following count.
 * GetCurrentWaveCounter begins each count, and returns false once no wave is left.
 */
namespace Thornwick.Game;

/// <summary>Starts every wave but the first. It rests for half of a wave's timeout, then opens the call window and counts the whole of it.</summary>
public sealed class WavesTimer : WaveGauge
{
    const float RestShare = 0.5f;

    public required Label currentWaveText;
    public required Label maxWaveNumberText;

    float currentTimeout;
    float counter;
    bool finished;

    public bool isWavePaused { get; set; }

    List<float> waves => wavesInfo.wavesTimeouts;

    protected override void OnStart()
    {
        base.OnStart();
        wavesInfo.currentWave = 0;
        GetCurrentWaveCounter();
        maxWaveNumberText.Number = waves.Count;

        if (DataManager.instance.isLevelContinue)
            wavesInfo.currentWave = DataManager.instance.levelInformations.currentWave;
        ShowWave();
    }

    protected override void OnStep()
    {
        if (wavesInfo.currentWave > waves.Count)
        {
            wavesInfo.currentWave = waves.Count;
            ShowWave();
        }

        // After a continue, the snapshot's wave number keeps the count at rest until
        // SpawnPoint.WaveStart sets it to 0.
        bool awaitsFirstCall = wavesInfo.currentWave == 0 || DataManager.instance.levelInformations.currentWave != 0;
        if (!wavesInfo.releaseTimer || awaitsFirstCall)
        {
            ShowShareLeft(1);
            return;
        }

        // Time still on the counter tells a call from a count that ran out, which CountDown
        // handles itself.
        if (!finished && wavesInfo.fillAmount == 0 && counter > 0)
            TakeEarlyCall();
        if (!finished)
            CountDown();
    }

    void TakeEarlyCall()
    {
        ShowWave();
        finished = !GetCurrentWaveCounter();
        if (finished)
            ShowShareLeft(0);
    }

    void CountDown()
    {
        // The bar is held full while the window is shut, so a full bar here marks the start of the
        // count.
        if (timeBar.FillAmount == 1)
            Highlight();

        if (counter <= 0)
        {
            wavesInfo.StartNextWave();
            ShowWave();
            Highlight();
            // StartNextWave has already raised currentWave, so this takes the timeout of the wave
            // after the one just started.
            if (!GetCurrentWaveCounter())
            {
                finished = true;
                EventManager.TriggerEvent(GameEvents.TimerEnd);
                return;
            }
        }

        if (!isWavePaused)
            counter -= Clock.StepLength;
        ShowShareLeft(currentTimeout > 0 ? counter / currentTimeout : 0);
    }

    /// <summary>Sets the count to the next wave's timeout, if there is a next wave.</summary>
    bool GetCurrentWaveCounter()
    {
        if (wavesInfo.currentWave >= waves.Count)
            return false;

        StartRoutine(WaitForWave(wavesInfo.currentWave));
        currentTimeout = counter = waves[wavesInfo.currentWave];
        return true;
    }

    /// <summary>
    /// For a timeout of 20 the window stays shut for 10 seconds and the count of 20 follows, which
    /// puts uncalled waves about 30 seconds apart.
    /// </summary>
    IEnumerator<Wait> WaitForWave(int wave)
    {
        wavesInfo.releaseTimer = false;
        yield return Wait.Seconds(waves[wave] * RestShare);
        wavesInfo.releaseTimer = true;
    }

    void ShowWave() => currentWaveText.Number = wavesInfo.currentWave;

    void ShowShareLeft(float share)
    {
        timeBar.FillAmount = share;
        wavesInfo.fillAmount = timeBar.FillAmount;
    }
}
