namespace Sondral.Client;

/// <summary>The profile card in the HUD's top bar.</summary>
public sealed class SmallUserProfileUI : ProfileView
{
    public required Image nameBackground;

    /// <summary>The plate's room around the name, its width for each letter of a usual name, and the widths it keeps to.</summary>
    private const float NameInsets = 56;
    private const float WidthPerLetter = 30;
    private const float NarrowestPlate = 200;
    private const float WidestPlate = 450;

    public void Initialize(UserManager userManager, User userProgress)
    {
        this.userManager = userManager;
        UpdateProfile(userProgress);
    }

    public void UpdateProfile(User userProgress)
    {
        ShowUser(userProgress);
        // Wide letters need more room than usual ones; the name shrinks only beyond the widest plate.
        var width = Math.Max(WidthPerLetter * userName.Text.Length, userName.ContentWidth + NameInsets);
        nameBackground.Rect.Width = Math.Clamp(width, NarrowestPlate, WidestPlate);
    }
}
