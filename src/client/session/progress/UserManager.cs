/*
 * Adds experience to the player and opens the windows that a new level brings. Initialize must run
 * first: it loads the portraits, takes the session's user and subscribes OnUserEvent to every
 * Deed. Reported deeds and direct awards both end in AddExperience, which changes the shared User,
 * refreshes the profile display and compares the level before and after.
 */
namespace Sondral.Client;

/// <summary>Turns a scene's achievements into experience and levels. The server keeps a count of its own.</summary>
public sealed class UserManager
{
    private GameManager gameManager = null!;

    public User User { get; private set; } = null!;

    /// <summary>The portraits, indexed by <see cref="User.AvatarId"/>.</summary>
    public Sprite[] UserAvatars { get; private set; } = [];

    public void Initialize(GameManager manager)
    {
        UserAvatars = [.. Assets.LoadAll<Sprite>("Atlas/UserPortraits")];
        User = SessionManager.Instance.User;
        gameManager = manager;
        foreach (var deed in Enum.GetValues<Deed>())
            manager.EventManager.RegisterUserEventListener(new EventRegister(manager.Object, deed), OnUserEvent);
    }

    /// <param name="args">The world position; then optionally whether to show the effect, and to check the level.</param>
    public void OnUserEvent(Deed deed, object[] args)
    {
        var gains = DataManager.GetTable(DataMap.TN_USER_XP_GAIN);
        // A deed without a row in the gain table earns nothing and shows no effect.
        if (!gains.HasKey($"{deed}"))
            return;

        int experience = gains.GetInt($"{deed}", DataMap.USER_XP_GAIN.XP);
        // Left-out flags count as true: a position alone checks the level and shows the effect,
        // while (position, false) hides the effect but still checks the level.
        AddExperience(experience, checkLevel: args is not [_, _, false, ..]);
        if (args is not [_, false, ..])
            ShowGain(experience, (Vector3)args[0]);
    }

    public void AddExperienceEvent(int experience, Vector3 position)
    {
        AddExperience(experience, checkLevel: true);
        ShowGain(experience, position);
    }

    public void AddExperience(int experience, bool checkLevel)
    {
        // Has to be read before the points are added, or no rise could be seen below.
        int before = User.GetCurrentLevelInfo().CurrentLevel;
        User.ExperiencePoints += experience;
        gameManager.MainUiManager.MainUI.UpdateUserProfile(User);
        int after = User.GetCurrentLevelInfo().CurrentLevel;
        if (after <= before || !checkLevel)
            return;

        // An AvatarId outside the array falls back to the first portrait.
        var portrait = UserAvatars.ElementAtOrDefault(User.AvatarId) ?? UserAvatars[0];
        PopUpManager.Instance.CallPopUp("UI/Common/CNV_LevelUp", null, portrait, before, after);
        var buildings = DataManager.GetTable(DataMap.TN_BUILDING);
        BuildingUnlockPopUp(buildings.GetAllRowsByValue(row => row.GetInt(DataMap.BUILDING.USER_LEVEL) == after), null);
    }

    /// <param name="onClose">Does not run when there are no rows, or when the shrine is among them.</param>
    public void BuildingUnlockPopUp(IEnumerable<DataRow> rows, Action? onClose)
    {
        List<string> ids = [.. rows.Select(row => row.GetValue(DataMap.BUILDING.ID))];
        if (ids.Count == 0)
            return;
        // OfType drops the ids for which no building data is found.
        var rewards = new Rewards
        {
            Buildings = [.. ids.Select(TownGameManager.GetBuildingData).OfType<BuildingData>()],
        };
        rewards.Show(ids.Contains(BuildingUtils.ShrineDuve) ? null : onClose);
    }

    private static void ShowGain(int experience, Vector3 position) =>
        Assets.Create<ResourceGather>("UI Particles/CNV_UserXp").Initialize(position, experience);
}
