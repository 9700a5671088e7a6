namespace Sondral.Client;

/// <summary>A stored note of whether the news of this version has been seen.</summary>
public sealed class NewsMark(string key)
{
    /// <summary>Whether the news has opened by itself at the start of a session.</summary>
    public static readonly NewsMark Announced = new("NOTIFICATION_NEWS_PROFILE");

    /// <summary>Whether the player has opened it from the profile window.</summary>
    public static readonly NewsMark Read = new("NOTIFICATION_NEWS");

    private static string Unseen => App.Version + "_None";

    /// <summary>News waits until the player has learned the game.</summary>
    public static bool IsTimeForNews(ProgressManager progress) =>
        progress.IsHeroTutorialFinished() && progress.TutorialManager.currentTutorial == TutorialType.NONE;

    /// <summary>A note left by another version is reset.</summary>
    public bool IsUnseen()
    {
        if (Settings.GetText(key, Unseen).Split('_')[0] != App.Version)
            Store(Unseen);
        return Settings.GetText(key, Unseen) == Unseen;
    }

    public void MarkSeen() => Store(App.Version + "_Showed");

    private void Store(string note)
    {
        Settings.Set(key, note);
        Settings.Save();
    }
}
