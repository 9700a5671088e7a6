/*
 * Sends the server the player's favour, wave streak, finished event missions and valkyrie summons.
 * The methods only build requests; reward checks and resets of these events happen elsewhere in
 * the class.
 */
namespace Sondral.Client;

// Requests that feed the live events.
public sealed partial class NetworkManager
{
    /// <summary>
    /// Takes the running total and not the gain, unlike CheckNewReward, which is given the gain.
    /// </summary>
    public void AddWarFavor(int totalFavor, Action<AddWarFavorResponse>? callBack = null) =>
        Send(new AddWarFavorRequest { TotalFavor = totalFavor }, callBack);

    public void AddWavesStreak(int totalStreak, Action<AddWavesStreakResponse>? callBack = null) =>
        Send(new AddWavesStreakRequest { TotalStreak = totalStreak }, callBack);

    /// <summary>
    /// The day is identified by the number of checks it needs, so dayId is sent as CheckNeeded.
    /// </summary>
    public void EventMissionCompleted(
        string missionId,
        int dayId,
        DailyGiftEventType eventType,
        Action<EventMissionCompletedResponse>? callBack = null
    ) =>
        Send(
            new EventMissionCompletedRequest
            {
                CheckNeeded = dayId,
                MissionId = missionId,
                DailyGiftEventType = eventType,
            },
            callBack
        );

    public void SummonValkyriesChosen(HornType hornType, Action<SummonValkirieChosenHeroResponse>? callBack = null) =>
        Send(new SummonValkirieChosenHeroRequest { HornType = hornType }, callBack);
}
