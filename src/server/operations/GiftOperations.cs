/*
 * Claims gifts from the running gift campaigns and restarts the round of daily gifts. Claim finds
 * the series by the campaign id, checks the gift against the player's progress, records the claim
 * and passes the gift to Grant. Grant adds it to the save and tells the client what it got. Clear
 * empties the claims and day progress that later claims build on.
 */
namespace Sondral.Server;

internal static class GiftOperations
{
    public static void Register(Routes routes)
    {
        // A resumed tutorial claims its gift again and waits for something to show.
        routes.Query<ClaimDailyGiftRequest>(
            (turn, request) => Claim(turn, request),
            (_, _) =>
                new ClaimDailyGiftResponse
                {
                    GiftType = DailyGiftType.resource,
                    Gift = new PoolItem { GiftId = nameof(ResourceType.gold) },
                }
        );
        routes.Command<ClearDailyGiftRequest>((turn, r) => Clear(turn, r.DailyGiftEventType));
    }

    private static ClaimDailyGiftResponse Claim(Turn turn, ClaimDailyGiftRequest request)
    {
        // The id is compared with that of the period running now, so a claim for a past period of
        // the same series is refused.
        var series =
            GiftSeries.All.FirstOrDefault(series =>
                series.CampaignId(series.Running(turn)) == request.DailyGiftCampaignId
            ) ?? throw new Refusal("that campaign is not running");
        var progress = series.Join(turn);
        var gifts = series.Gifts(turn.PlayerLevel);
        // War gifts depend on the favour counter, which belongs to the war recorded in the ledger.
        // Until the player has joined the present war, that counter is from an earlier one and
        // must not buy its gifts.
        Refusal.Unless(
            series.Kind != DailyGiftEventType.WarDeclaration
                || turn.Ledger.WarStart == LiveCalendar.WarAt(turn.Now).From,
            "the favour is of another war"
        );
        var refusal = GiftClaims.Refusal(
            series.Kind,
            gifts,
            progress,
            request.CheckingsNeeded,
            turn.Progress.WarFavor,
            turn.Latest
        );
        // A null refusal means the claim may go ahead.
        Refusal.Unless(refusal is null, refusal!);

        // The number of checkings identifies the gift within the series; First would throw if the
        // check above let through a number that no gift has.
        var gift = gifts.First(gift => gift.CheckingsNeeded == request.CheckingsNeeded);
        progress.Claims.Add(
            new DailyGiftClaim
            {
                DailyGiftCampaignId = request.DailyGiftCampaignId,
                DailyGiftId = gift.DailyGiftId,
                CheckingsNeeded = gift.CheckingsNeeded,
                ClaimDate = turn.Latest,
            }
        );
        // Only the first entry of the gift's pool is granted.
        return Grant(turn, gift.DailyGiftType, gift.GiftsPool[0]);
    }

    /// <summary>
    /// The type decides how GiftId is read: as the name of a resource, horn or grade, or as the id
    /// of an item or hero. Enum.Parse throws on a name that does not exist.
    /// </summary>
    private static ClaimDailyGiftResponse Grant(Turn turn, DailyGiftType type, PoolItem gift)
    {
        var answer = new ClaimDailyGiftResponse { GiftType = type, Gift = gift };
        switch (type)
        {
            // This relies on the order of the enum: every kind numbered from progressBasedWood
            // upwards is paid as a resource, so a new kind placed there lands here too.
            case DailyGiftType.resource or >= DailyGiftType.progressBasedWood:
                turn.Gain(Enum.Parse<ResourceType>(gift.GiftId), gift.Amount);
                break;
            case DailyGiftType.horn:
                turn.GainHorns(Enum.Parse<HornType>(gift.GiftId), gift.Amount);
                break;
            case DailyGiftType.chest:
                // The chest arrives unlocked and needs no timer. Its id is returned so that the
                // client can name it when opening it.
                answer.ProgressId = turn
                    .Save.AddChest(Enum.Parse<Grade>(gift.GiftId), ChestState.unlocked)
                    .ChestProgressId;
                break;
            case DailyGiftType.item or DailyGiftType.progressBasedWeapon or DailyGiftType.progressBasedAccesory:
                turn.Save.AddItem(gift.GiftId);
                break;
            case DailyGiftType.heroes or DailyGiftType.singleHero:
                // A second copy of a hero is refused, not turned into something else.
                Refusal.Unless(turn.Progress.FindHero(gift.GiftId) is null, "the hero is already owned");
                answer.HeroProgress = turn.Save.AddHero(gift.GiftId);
                break;
            default:
                throw new InvalidDataException($"The client grants nothing for a gift of the kind {type}.");
        }
        return answer;
    }

    /// <summary>A round of daily gifts starts over after its last gift or after a missed day.</summary>
    private static void Clear(Turn turn, DailyGiftEventType kind)
    {
        Refusal.Unless(kind == DailyGiftEventType.MandateOfDuve, "that campaign has no rounds");
        var series = GiftSeries.Of(kind);
        var round = series.Join(turn);
        // A round still in progress is left alone without a refusal, so the request may be
        // repeated harmlessly.
        if (GiftClaims.RoundIsOver(round, series.Gifts(turn.PlayerLevel).Count, turn.Latest))
        {
            // Both lists go together, so that claims and day progress start again from the same
            // point. The campaign record itself stays.
            round.Claims.Clear();
            round.DailyProgresses.Clear();
        }
    }
}
