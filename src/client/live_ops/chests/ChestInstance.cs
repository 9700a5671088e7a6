namespace Sondral.Client;

/// <summary>Opens, on the spot, a chest that came from a gift or a raid.</summary>
public sealed class ChestInstance : Behaviour
{
    public const string Path = "UI/Generic/OpenChest";

    private const string Source = "OldRaidClaimed";
    private const float SecondsToRewards = 1.5f;

    /// <summary>It hides the HUD, which the caller shows again.</summary>
    /// <param name="onChestOpened">Runs when the rewards popup has ended.</param>
    public void OpenChest(ChestProgress chestData, Action? onChestOpened, bool showXp, bool withCheckUnlockLevel)
    {
        var game = SessionManager.Instance.CurrentGameManager;
        game.MainUiManager.MainUI.Hide();
        var animatedChest = Client.OpenChest.Present(chestData.Grade);
        Services.town.GetChestRewards(chestData.ChestProgressId, Receive);

        void Receive(GetChestRewardsResponse loot)
        {
            loot.Credit(game, Source, Source);
            animatedChest?.Open();
            Object.After(
                SecondsToRewards,
                () =>
                {
                    loot.AsRewards().Show(Finish);
                    animatedChest?.DestroyObject();
                }
            );
        }

        void Finish()
        {
            onChestOpened?.Invoke();
            // The stage is on no screen, so the experience rises from the middle.
            game.EventManager.RaiseUserEvent(UserEvent.CHEST_OPENED, Vector3.Zero, showXp, withCheckUnlockLevel);
            this.DestroyObject();
        }
    }
}
