namespace Sondral.Client;

/// <summary>The settings and flags of this installation. The members' names and order are the file's.</summary>
public sealed class VantorSavedata
{
    public bool musicMuted;
    public bool sfxMuted;
    public bool gdprAccepted;
    public bool fistTimeGPG;
    public bool saveUnlocked;
    public string? latestVersionChecked;

    /// <summary>A column of the text table. Below 1, the device's language decides.</summary>
    public int languageIndex;
    public bool gameRated;
    public float playTime;
    public UniqueEventsDictionary uniqueEvents = [];
    public AchievementDictionary achievementsProgress = [];
    public string? FCMToken;
}
