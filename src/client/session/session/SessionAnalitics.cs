namespace Sondral.Client;

/// <summary>What happened in this run, reported in coarse ranges when the game closes.</summary>
public sealed class SessionAnalitics
{
    private int sessionInterstitials;
    private int sessionSpentSoft;
    private int sessionSpentHard;

    public void OnSpentSoft(int amount) => sessionSpentSoft += amount;

    public void OnSpentHard(int amount) => sessionSpentHard += amount;

    public void OnInstertitialWatched() => sessionInterstitials++;

    public void AnaliticsPerSession(GameProgress progress)
    {
        // Battles report their results in events of their own and feed no counter here.
        Analytics.Send(
            "WavesPerSession",
            ("WavesWonResults", "0"),
            ("WavesLostResults", "0"),
            ("WavesPlayedResults", "0")
        );
        Analytics.Send("EarnEssense", ("amountRangeEssense", AmountRanges.Essence(progress.Resources.classPoints)));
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
