namespace Sondral.Playtest;

// The player's name, and the rating of the game that the HUD asks for.
internal static partial class RuleCases
{
    private static RuleCase RenameCase(string action, string name) =>
        new(
            action,
            ["User/UpdateUser"],
            player => Rename(player, name),
            _ => new UpdateUserRequest { NewName = name, AvatarId = SessionManager.Instance.User.AvatarId }
        );

    /// <summary>Types the name into the profile's dialog and accepts it.</summary>
    private static bool? Rename(Player player, string name)
    {
        player.EnterTown();
        player.Click(player.Hud.profileButton);
        var profile = player.Find<UserProfileUI>();
        player.Click(profile.changeNameButton);
        var naming = player.Find<ChangeNameUI>();
        player.Click(naming.textInput);
        player.Hit(Key.Control, Key.A);
        player.Hit(Key.Backspace);
        player.Type(name);
        player.Click(naming.acceptButton);
        player.WaitForServer();
        if (naming.Exists())
            player.Hit(Key.Escape);
        player.Click(player.Find<UserProfileUI>().backButton);
        player.WaitFrames(2);
        return SessionManager.Instance.User.UserName == name;
    }

    /// <summary>The HUD's rate button, once enough waves are won; its gold comes a moment after the store opens.</summary>
    private static bool? Rate(Player player)
    {
        player.EnterTown();
        if (!Tap(player, player.Hud.rateButton))
            return false;
        player.Find<RewardsPopUp>(limit: 10);
        player.AcceptRewards();
        player.WaitForServer();
        return true;
    }

    /// <summary>Leaving for the battlefield while the rate button shows passes it by.</summary>
    private static bool? PassRatingBy(Player player)
    {
        player.EnterTown();
        bool shown = player.Hud.rateButton.IsRunning;
        player.EnterBattlefield();
        player.WaitForServer();
        return shown;
    }
}
