namespace Sondral;

/// <summary>Whether the gems pay for a rush of what is left of a timer: a job's, a chest's or the market's.</summary>
public static class GemRush
{
    public const string Action = "rush";

    /// <summary>
    /// The server prices a rush after the client did, by a clock that may run a second on, and at a minute's edge that
    /// second costs one gem more than the client showed. So a wallet that many gems short pays what it holds.
    /// </summary>
    public const int ClockDriftGems = 1;

    /// <param name="reckonedLater">Priced by the server, which forgives the clocks' drift.</param>
    public static int Charge(int secondsLeft, int gems, bool reckonedLater)
    {
        int price = GameResources.GetRushCost(secondsLeft);
        bool isDrift = reckonedLater && price > 1 && gems < price && gems >= price - ClockDriftGems;
        return isDrift ? gems : price;
    }

    /// <summary>A job past its time has nothing left to rush: it waits for the tap that finishes it.</summary>
    /// <param name="secondsOver">Since the job's time ended, by the asking side's clock: below 0 while it runs.</param>
    /// <param name="forgiven">
    /// The seconds past the end in which a rush is still taken: none on the client, whose countdown ends the offer;
    /// the server forgives the clocks' slack.
    /// </param>
    public static Refused? WhyNotOver(long secondsOver, int forgiven) =>
        Decisions.Tell(Action, secondsOver >= Math.Max(0, forgiven) ? Hindrance.TimeIsOver : null);

    /// <param name="isLesson">A lesson's own rush takes no more than the wallet holds, which may be nothing.</param>
    /// <param name="reckonedLater">Priced by the server, which forgives the clocks' drift.</param>
    public static Refused? WhyNot(int gems, int secondsLeft, bool isLesson, bool reckonedLater) =>
        Decisions.Tell(
            Action,
            isLesson || gems >= Charge(secondsLeft, gems, reckonedLater) ? null : Hindrance.CannotPay
        );
}
