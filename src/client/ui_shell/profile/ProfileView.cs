/*
 * Fills the labels, portrait and bar of a profile from a User, on behalf of the views that derive
 * from it. ShowUser draws everything, and UpdateExperience refreshes only level and experience.
 */
namespace Sondral.Client;

/// <summary>Shows a player's name, avatar, level and experience.</summary>
public abstract class ProfileView : Behaviour
{
    public required Image avatarImage;
    public required Image xpBar;
    public required Label userName;
    public required Label levelValue;
    public Label? xpValue;

    /// <summary>
    /// A deriving view must set this before it calls ShowUser, which takes the avatars from it.
    /// </summary>
    private protected UserManager userManager = null!;

    public void UpdateExperience(User userProgress)
    {
        var info = userProgress.GetCurrentLevelInfo();
        xpValue?.Text = info.IsTopLevel
            ? VantorLocalization.Instance.GetText("common_maxlvl")
            : $"{userProgress.ExperiencePoints} / {info.nextLevelExperience}";
        levelValue.Text = info.CurrentLevel.ToString();
        xpBar.Fill = info.GetNormalizedExperiencePercent();
    }

    protected void ShowUser(User user)
    {
        var avatars = userManager.UserAvatars;
        userName.Text = user.UserName;
        // An id outside the list shows the first avatar.
        avatarImage.Sprite = avatars.ElementAtOrDefault(user.AvatarId) ?? avatars.FirstOrDefault();
        UpdateExperience(user);
    }
}
