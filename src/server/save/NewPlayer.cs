/*
 * Builds a new player's save and resets an existing one, both through StartOver, so that the two
 * begin alike. Create supplies the identity and an empty progress, which StartOver then replaces
 * along with the ledger. The user object, guest hash and session stay in place.
 */
namespace Sondral.Server;

internal static class NewPlayer
{
    private const string DefaultName = "Jarl";
    private const int DefenderSlots = 4;

    public static PlayerSave Create(long userId, string guestHash, long now, Random random)
    {
        var user = new User
        {
            UserId = userId,
            UserName = DefaultName,
            RateReward = new RateReward { UserId = userId },
        };
        var save = new PlayerSave
        {
            User = user,
            Progress = new GameProgress(),
            GuestHash = guestHash,
        };
        StartOver(new Turn(save, now, random));
        return save;
    }

    /// <summary>Puts the game back to its beginning. The name, the avatar and the answer to the rating prompt stay.</summary>
    public static void StartOver(Turn turn)
    {
        var save = turn.Save;
        save.User.ExperiencePoints = 0;
        // Comes before AddChest, which numbers chests from this ledger. ChestDay at today marks
        // this UTC day's chest as already given.
        save.Ledger = new Ledger { WaveSeed = turn.Random.Next(), ChestDay = turn.Today };
        save.Progress = new GameProgress
        {
            FirstLoginTimestamp = turn.Now,
            Resources = new GameResources
            {
                gold = Start("gold"),
                wood = Start("wood"),
                stone = Start("stone"),
                food = Start("food"),
                gems = Start("gems"),
                classPoints = Start("essence"),
            },
            Horns = [new Horn { Type = HornType.Basic }, new Horn { Type = HornType.Advanced }],
            DefendersSlots =
            [
                .. Enumerable.Range(0, DefenderSlots).Select(i => new DefendersSlotProgress { SlotIndex = i }),
            ],
            DailyProgresses = [],
            Market = new MarketProgress { ItemIds = [] },
        };

        // Without a builder's hut the build button opens nothing.
        save.AddBuilding(BuildingUtils.BuilderHutA, new SerializableVector3(Hut("x"), Hut("y"), Hut("z")));
        // The new ledger counts from 0, so these become chest_1 and chest_2 of grade C and chest_3
        // of grade B, all locked.
        foreach (var grade in new[] { Grade.C, Grade.C, Grade.B })
            save.AddChest(grade);
        // The turn reads through the save, so it sees the new progress and ledger here.
        LiveEventOperations.JoinRunningWar(turn);
    }

    /// <summary>
    /// "gold" reads the row start_gold; a missing row throws InvalidDataException.
    /// </summary>
    private static int Start(string resource) => Tables.Int(DataMap.TN_SYS_VARS, $"start_{resource}");

    private static float Hut(string axis) => Tables.Float(DataMap.TN_SYS_VARS, $"start_hut_{axis}");
}
