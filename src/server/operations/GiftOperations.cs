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
        var series =
            GiftSeries.All.FirstOrDefault(series =>
                series.CampaignId(series.Schedule.At(turn.Now)) == request.DailyGiftCampaignId
            ) ?? throw new Refusal("that campaign is not running");
        var claims = series.Join(turn).Claims;
        var open = series
            .Gifts(turn.PlayerLevel)
            .FindAll(gift => !claims.Exists(claim => claim.CheckingsNeeded == gift.CheckingsNeeded));
        var gift =
            open.Find(gift => gift.CheckingsNeeded == request.CheckingsNeeded)
            ?? throw new Refusal("no such gift is left");

        if (series.Kind == DailyGiftEventType.WarDeclaration)
        {
            var isThisWar = turn.Ledger.WarStart == LiveCalendar.WarAt(turn.Now).From;
            Refusal.Unless(isThisWar && turn.Progress.WarFavor >= gift.CheckingsNeeded, "not enough favour");
        }
        else
        {
            Refusal.Unless(gift == open[0], "an earlier gift comes first");
            Refusal.Unless(claims is [] || DaysSince(turn, claims[^1]) > 0, "today's gift is already claimed");
        }

        claims.Add(
            new DailyGiftClaim
            {
                DailyGiftCampaignId = request.DailyGiftCampaignId,
                DailyGiftId = gift.DailyGiftId,
                CheckingsNeeded = gift.CheckingsNeeded,
                ClaimDate = turn.Now,
            }
        );
        return Grant(turn, gift.DailyGiftType, gift.GiftsPool[0]);
    }

    private static ClaimDailyGiftResponse Grant(Turn turn, DailyGiftType type, PoolItem gift)
    {
        var answer = new ClaimDailyGiftResponse { GiftType = type, Gift = gift };
        switch (type)
        {
            case DailyGiftType.resource or >= DailyGiftType.progressBasedWood:
                turn.Gain(Enum.Parse<ResourceType>(gift.GiftId), gift.Amount);
                break;
            case DailyGiftType.horn:
                turn.GainHorns(Enum.Parse<HornType>(gift.GiftId), gift.Amount);
                break;
            case DailyGiftType.chest:
                answer.ProgressId = turn
                    .Save.AddChest(Enum.Parse<Grade>(gift.GiftId), ChestState.unlocked)
                    .ChestProgressId;
                break;
            case DailyGiftType.item or DailyGiftType.progressBasedWeapon or DailyGiftType.progressBasedAccesory:
                turn.Save.AddItem(gift.GiftId);
                break;
            case DailyGiftType.heroes or DailyGiftType.singleHero:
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
        if (
            round.Claims is [.., var last]
            && (round.Claims.Count == series.Gifts(turn.PlayerLevel).Count || DaysSince(turn, last) >= 2)
        )
        {
            round.Claims.Clear();
            round.DailyProgresses.Clear();
        }
    }

    private static long DaysSince(Turn turn, DailyGiftClaim claim) => turn.Today - Turn.DayOf(claim.ClaimDate);
}
