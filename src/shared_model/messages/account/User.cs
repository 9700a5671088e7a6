namespace Sondral;

/// <summary>A player's account as the server keeps it.</summary>
public class User
{
    public long UserId { get; set; }
    public string UserName { get; set; } = null!;
    public int ExperiencePoints { get; set; }
    public int AvatarId { get; set; }
    public string? CognitoUserName { get; set; }
    public string? GoogleUserName { get; set; }
    public string? FacebookUserName { get; set; }
    public string? GameProgressId { get; set; }
    public GameProgress? GameProgress { get; set; }
    public RateReward RateReward { get; set; } = null!;
    public List<SaveGame>? SaveGames { get; set; }
    public List<LogReport>? LogReports { get; set; }

    /// <summary>The level that the experience amounts to; all zero below the first threshold.</summary>
    public LevelInformation GetCurrentLevelInfo()
    {
        var levels = DataManager.GetTable(DataMap.TN_USER_LEVEL, true).GetAllRows();
        var index = Array.FindLastIndex(levels, row => Threshold(row) <= ExperiencePoints);
        if (index < 0)
            return default;

        var isTop = index == levels.Length - 1;
        var from = Threshold(levels[index]);
        var to = isTop ? from : Threshold(levels[index + 1]);
        return new LevelInformation
        {
            CurrentLevel = levels[index].GetInt(DataMap.USER_LEVEL.ID),
            nextLevelExperience = to,
            toNextLevelPercentage = isTop ? 1f : (float)(ExperiencePoints - from) / (to - from),
        };
    }

    private static int Threshold(DataRow level) => level.GetInt(DataMap.USER_LEVEL.XP);
}

public struct LevelInformation
{
    public int CurrentLevel;
    public float nextLevelExperience;

    /// <summary>The way from this level to the next, from 0 to 1.</summary>
    public float toNextLevelPercentage;

    /// <summary>Experience still grows at the top level, past the threshold that it shows as the next.</summary>
    public readonly bool IsTopLevel => toNextLevelPercentage >= 1;
}
