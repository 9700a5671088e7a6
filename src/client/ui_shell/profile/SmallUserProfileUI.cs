namespace Sondral.Client;

/// <summary>The profile card in the HUD's top bar.</summary>
public sealed class SmallUserProfileUI : ProfileView
{
    public required Image nameBackground;

    public void Initialize(UserManager userManager, User userProgress)
    {
        this.userManager = userManager;
        UpdateProfile(userProgress);
    }

    public void UpdateProfile(User userProgress)
    {
        nameBackground.Rect.Width = Math.Clamp(30 * (userProgress.UserName?.Length ?? 0), 200, 450);
        ShowUser(userProgress);
    }
}
