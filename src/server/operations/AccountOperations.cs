/*
 * Answers requests about the player's account: version check, loading, log-out, reset, profile
 * changes and the rating reward. Register ties each request type to a handler, and the handlers
 * read and change the save through the Turn they receive. Loading first brings the save up to
 * date, calling on the chest, production, live event and wave operations, and then sends it. The
 * two rating handlers share one refusal check and the user's RateReward record, where acceptance
 * is final.
 */
namespace Sondral.Server;

internal static class AccountOperations
{
    public static string Version { get; } = typeof(AccountOperations).Assembly.GetName().Version!.ToString(3);

    public static void Register(Routes routes)
    {
        routes.Open<CheckVersionRequest>(
            (_, _) =>
                new CheckVersionResponse
                {
                    LatestVersion = Version,
                    UserVersionState = VersionState.Latest,
                    MaintenanceEndTime = "",
                }
        );
        // Replaces the whole session object, so whatever the old one held, LastAction included,
        // goes back to its default.
        routes.Command<LogOutRequest>((turn, _) => turn.Save.Session = new Session());
        routes.Query<GetGameProgressRequest>(GetProgress);
        routes.Query<ResetUserProgressRequest>(Reset);
        routes.Query<CheckProgressIntegrityRequest>((turn, request) => CheckIntegrity(turn.Progress, request.checksum));
        routes.Command<UpdateUserRequest>(UpdateUser);
        routes.Query<AcceptRateRewardRequest>((turn, _) => AcceptRating(turn));
        routes.Query<IgnoreRateRewardRequest>((turn, _) => IgnoreRating(turn));

        // There is no support desk and no push service to hand these on to.
        routes.Query<UserInfoRequest>((_, _) => new UserInfoResponse { IsOk = true });
        routes.Query<UpdateFCMTokenRequest>((_, _) => new UpdateFCMTokenResponse { persisted = true });
    }

    private static GetGameProgressResponse GetProgress(Turn turn, GetGameProgressRequest _)
    {
        // Catch-up work belongs above the return, so that the client receives its result with the
        // progress. The daily chest comes at most once a day, and the war step clears counters
        // only when a new war has the same faction as the recorded one.
        turn.Save.Session.LastAction = turn.Now;
        ChestOperations.GiveDailyChest(turn);
        ProductionOperations.StartMissingGatherings(turn);
        LiveEventOperations.CatchUpWithWar(turn);
        WaveOperations.ForgetFutureBattle(turn);
        return new GetGameProgressResponse
        {
            GameProgress = turn.Progress,
            User = turn.Save.User,
            TimeStampUtcNow = turn.Now,
        };
    }

    private static ResetUserProgressResponse Reset(Turn turn, ResetUserProgressRequest _)
    {
        // The id is read after the restart, so the answer carries the one the save holds from then
        // on.
        NewPlayer.StartOver(turn);
        return new ResetUserProgressResponse { UserId = turn.Save.User.UserId };
    }

    private static CheckProgressIntegrityResponse CheckIntegrity(GameProgress progress, string? checksum)
    {
        // The checksum covers the resources alone, so a difference elsewhere in the progress goes
        // unnoticed here. A mismatch is answered with the full progress, a match with null.
        var valid = checksum == Crypto.CalculateMD5(GameJson.Serialize(progress.Resources));
        return new CheckProgressIntegrityResponse { valid = valid, progressIfInvalid = valid ? null : progress };
    }

    private static void UpdateUser(Turn turn, UpdateUserRequest request)
    {
        // A missing name is judged as an empty one. Both checks come before both writes, so a
        // refused avatar leaves the old name in place.
        var name = request.NewName ?? "";
        Refusal.UnlessPossible(PlayerProfile.IsAllowedName(name), "the profile window allows no such name");
        Refusal.UnlessPossible(PlayerProfile.IsAvatar(request.AvatarId), "no such avatar");
        turn.Save.User.UserName = name;
        turn.Save.User.AvatarId = request.AvatarId;
    }

    private static AcceptRateRewardResponse AcceptRating(Turn turn)
    {
        var rating = turn.Save.User.RateReward;
        RefuseUnlessAsked(turn, rating);
        // The gold is paid only on the step into ACCEPT; a repeated acceptance that passes the
        // check is still answered with IsOk but pays nothing.
        if (rating.RateRewardState != RateRewardState.ACCEPT)
            turn.Gain(ResourceType.gold, RateReward.Gold);
        rating.RateRewardState = RateRewardState.ACCEPT;
        return new AcceptRateRewardResponse { IsOk = true };
    }

    private static IgnoreRateRewardResponse IgnoreRating(Turn turn)
    {
        var rating = turn.Save.User.RateReward;
        RefuseUnlessAsked(turn, rating);
        // Ignoring cannot undo an acceptance. Otherwise the current win count is stored and the
        // refusal counted, on the same record that the check reads next time.
        if (rating.RateRewardState != RateRewardState.ACCEPT)
        {
            rating.RateRewardState = RateRewardState.IGNORE;
            rating.WinWaveCount = turn.Progress.WinWaveCount;
            rating.IgnoreCount++;
        }
        return new IgnoreRateRewardResponse { IsOk = true };
    }

    /// <summary>Only the game's rate button, when it may show, answers; once rated, both answers change nothing.</summary>
    private static void RefuseUnlessAsked(Turn turn, RateReward rating) =>
        Refusal.Unless(GameRating.WhyNotAnswer(rating, turn.Progress.WinWaveCount));
}
