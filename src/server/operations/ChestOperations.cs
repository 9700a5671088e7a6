/*
 * Runs a chest's life: the daily gift, starting the timer, rushing it and opening the chest for
 * loot. A chest is locked with a zero timestamp until its timer starts; it opens once it is marked
 * unlocked or its time has run out. Opening removes the chest, then rolls weapon, accessory and
 * horn by grade, then gems and gold. Each prize is added to the save as it is rolled and also
 * listed in the answer.
 */
using Slot = Sondral.DataMap.CHEST_SLOT_CHANCE;

namespace Sondral.Server;

internal static class ChestOperations
{
    /// <summary>
    /// RollGrade subtracts the chances in this order. Every grade that a chest slot can yield needs
    /// an entry here, or its chance turns into a chance of nothing.
    /// </summary>
    private static readonly (int Column, Grade Grade)[] ChanceColumns =
    [
        (Slot.C_CHANCE, Grade.C),
        (Slot.B_CHANCE, Grade.B),
        (Slot.A_CHANCE, Grade.A),
        (Slot.S_CHANCE, Grade.S),
    ];

    public static void Register(Routes routes)
    {
        routes.Command<StartUnlockingChestRequest>((turn, r) => StartUnlocking(turn, Held(turn, r.ChestProgressId)));
        routes.Command<RushChestRequest>((turn, r) => Rush(turn, Held(turn, r.ChestProgressId)));
        routes.Query<GetChestRewardsRequest>(
            (turn, r) => Open(turn, Held(turn, r.ChestProgressId)),
            (_, _) => new GetChestRewardsResponse()
        );
    }

    public static void GiveDailyChest(Turn turn)
    {
        // At most one chest is given per day, and a clock set back gives none. Days missed are not
        // made up: after five days away the player gets one chest.
        if (turn.Today <= turn.Ledger.ChestDay)
            return;
        turn.Ledger.ChestDay = turn.Today;
        turn.Save.AddChest(Grade.C);
    }

    private static void StartUnlocking(Turn turn, ChestProgress chest)
    {
        // A repeated request leaves a running timer alone, since its timestamp is no longer 0.
        if (chest is { ChestState: ChestState.locked, ChestTimeStamp: 0 })
            chest.ChestTimeStamp = turn.Now;
    }

    private static void Rush(Turn turn, ChestProgress chest)
    {
        // A chest whose timer has not started, or that is already unlocked, is left as it is and
        // costs nothing.
        if (chest is not { ChestState: ChestState.locked, ChestTimeStamp: > 0 })
            return;
        // The price follows from the time left, and payment comes first, so a payment that throws
        // leaves the chest locked.
        turn.PayForRush(SecondsLeft(turn, chest));
        chest.ChestState = ChestState.unlocked;
    }

    private static GetChestRewardsResponse Open(Turn turn, ChestProgress chest)
    {
        // No request marks the end of the timer.
        var isTimeOver = chest.ChestTimeStamp > 0 && SecondsLeft(turn, chest) <= Session.ClockSlack;
        // A timer counts as over when no more than ClockSlack remains. It must have been started,
        // so a timestamp of 0 does not pass for a time long ago.
        Refusal.Unless(chest.ChestState == ChestState.unlocked || isTimeOver, "the chest is locked");
        turn.Progress.Chests.Remove(chest);
        turn.GainExperience(Deed.CHEST_OPENED);

        var row = RowOf(chest);
        // The three slots are rolled independently, so one chest may yield all of them or none.
        var found = new GetChestRewardsResponse
        {
            Weapon = RollItem(turn, chest, DataMap.TN_WEAPON),
            Accessory = RollItem(turn, chest, DataMap.TN_ACCESSORY),
            Horn = RollHorn(turn, chest),
        };
        // NextDouble lies from 0 up to but not including 1, so a chance of 1 succeeds every time
        // and a chance of 0 fails every time.
        if (turn.Random.NextDouble() < row.GetFloat(DataMap.CHEST.GEM_CHANCE))
            found.Gems = Pay(turn, ResourceType.gems, row.GetInt(DataMap.CHEST.GEM_PRIZE));
        // Gold is also the consolation when nothing else was found, so no chest is empty-handed.
        // This test must stay after the gem roll, because it reads its result.
        if (
            turn.Random.NextDouble() < row.GetFloat(DataMap.CHEST.GOLD_CHANCE)
            || found is { Weapon: null, Accessory: null, Horn: null, Gems: null }
        )
            found.Gold = Pay(turn, ResourceType.gold, row.GetInt(DataMap.CHEST.GOLD_PRICE));
        return found;
    }

    /// <param name="kind">The name of both the chest's slot and the table of its items.</param>
    private static ItemProgress? RollItem(Turn turn, ChestProgress chest, string kind) =>
        RollGrade(turn, chest, kind) is { } grade ? turn.Save.AddItem(turn.Random.Pick(Loot.Items(kind, grade))) : null;

    private static Horn? RollHorn(Turn turn, ChestProgress chest)
    {
        if (RollGrade(turn, chest, "horn") is not { } grade)
            return null;
        // Only grade A gives an advanced horn; any other grade rolled, S included, gives a basic
        // one.
        var horn = new Horn { Type = grade == Grade.A ? HornType.Advanced : HornType.Basic, Ammount = 1 };
        turn.GainHorns(horn.Type, horn.Ammount);
        return horn;
    }

    /// <summary>What the chances of a slot leave short of 1 is the chance of nothing.</summary>
    private static Grade? RollGrade(Turn turn, ChestProgress chest, string slot)
    {
        var chances = Tables
            .Rows(DataMap.TN_CHEST_SLOT_CHANCE, $"{chest.Grade}")
            .First(row => row.GetValue(Slot.SLOT) == slot);
        // One roll picks the grade. With chances C 0.5 and B 0.3, a roll of 0.6 leaves 0.1 after C
        // and falls below 0 at B, so B is returned; a roll of 0.9 outlasts both and moves on to A.
        var roll = turn.Random.NextDouble();
        foreach (var (column, grade) in ChanceColumns)
        {
            roll -= chances.GetFloat(column);
            if (roll < 0)
                return grade;
        }
        return null;
    }

    private static GameResources Pay(Turn turn, ResourceType type, int amount)
    {
        turn.Gain(type, amount);
        // The answer gets a fresh resource set holding just this prize, not the player's total.
        var paid = new GameResources();
        paid.SetResource(type, amount);
        return paid;
    }

    private static int SecondsLeft(Turn turn, ChestProgress chest) =>
        turn.SecondsLeft(chest.ChestTimeStamp, Chest.UnlockSeconds(chest.Grade));

    private static DataRow RowOf(ChestProgress chest) => Tables.Row(DataMap.TN_CHEST, $"{chest.Grade}");

    private static ChestProgress Held(Turn turn, string? id) =>
        turn.Progress.Chests.Find(chest => chest.ChestProgressId == id) ?? throw new Refusal("no such chest is held");
}
