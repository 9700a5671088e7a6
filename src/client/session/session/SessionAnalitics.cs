/*
 * Adds up waves, interstitials and spending in memory, and sends them as analytics events when
 * AnaliticsPerSession is called. The other methods only raise the counters. Nothing here resets
 * them, so a second report from the same object would include the first one's amounts.
 */
namespace Sondral.Client;

/// <summary>What happened in this run, reported in coarse ranges when the game closes.</summary>
public sealed class SessionAnalitics
{
    private int wavesWon;
    private int wavesLost;
    private int wavesPlayed;
    private int sessionInterstitials;
    private int sessionSpentSoft;
    private int sessionSpentHard;

    public void OnSpentSoft(int amount) => sessionSpentSoft += amount;

    public void OnSpentHard(int amount) => sessionSpentHard += amount;

    public void OnInstertitialWatched() => sessionInterstitials++;

    /// <summary>A surrender counts as a wave lost.</summary>
    public void OnWaveFinished(bool won)
    {
        wavesPlayed++;
        if (won)
            wavesWon++;
        else
            wavesLost++;
    }

    public void AnaliticsPerSession(GameProgress progress)
    {
        Analytics.Send(
            "WavesPerSession",
            ("WavesWonResults", $"{wavesWon}"),
            ("WavesLostResults", $"{wavesLost}"),
            ("WavesPlayedResults", $"{wavesPlayed}")
        );
        // Taken from the balance in the given progress at this moment, not from a counter of this
        // object.
        Analytics.Send("EarnEssense", ("amountRangeEssense", AmountRanges.Essence(progress.Resources.classPoints)));
        // Below 50 the range is null and no event is sent.
        if (AmountRanges.Gold(sessionSpentSoft) is { } gold)
            Analytics.Send("SpentSoftSession", ("amountRangeSoft", gold));
        if (AmountRanges.GemsSpent(sessionSpentHard) is { } gems)
            Analytics.Send("SpentHardSession", ("AmountRangeHard", gems));
        Analytics.Send(
            "InterstitialAdsAverage",
            ("AmountInterstitialSession", sessionInterstitials > 15 ? "> 15" : "1 to 15")
        );
    }
}
