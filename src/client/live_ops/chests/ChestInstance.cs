namespace Sondral.Client;

/// <summary>Opens, on the spot, a chest that came from a gift or a raid.</summary>
public sealed class ChestInstance : Behaviour
{
    public const string Path = "UI/Generic/OpenChest";

    private const string Source = "OldRaidClaimed";
    private const float SecondsToRewards = 1.5f;

    /// <summary>What is left to do once the server has opened the chest, until the rewards popup ends.</summary>
    private Action? unfinished;

    /// <summary>Set once this goes, as the scene that holds it leaves.</summary>
    private bool gone;

    /// <summary>It hides the HUD, which the caller shows again.</summary>
    /// <param name="onChestOpened">Runs when the rewards popup has ended, or when this goes before that.</param>
    public void OpenChest(ChestProgress chestData, Action? onChestOpened, bool showXp, bool withCheckUnlockLevel)
    {
        var game = SessionManager.Instance.CurrentGameManager;
        game.MainUiManager.MainUI.Hide();
        var animatedChest = Client.OpenChest.Present(chestData.Grade);
        Services.town.GetChestRewards(chestData.ChestProgressId, Receive);

        void Receive(GetChestRewardsResponse loot)
        {
            loot.Credit(game, Source, Source);
            unfinished = () => Finish(showXp: false);
            if (gone)
            {
                Count();
                return;
            }
            animatedChest?.Open();
            Object.After(
                SecondsToRewards,
                () =>
                {
                    loot.AsRewards().Show(() => Finish(showXp));
                    animatedChest?.DestroyObject();
                }
            );
        }

        void Finish(bool showXp)
        {
            if (unfinished is null)
                return;
            unfinished = null;
            onChestOpened?.Invoke();
            // The stage is on no screen, so the experience rises from the middle.
            game.EventManager.RaiseUserEvent(Deed.CHEST_OPENED, Vector3.Zero, showXp, withCheckUnlockLevel);
            this.DestroyObject();
        }
    }

    /// <summary>
    /// A scene that leaves during the opening or under the rewards popup takes the chest along, but the server has
    /// opened it: what it held and the experience for it count all the same.
    /// </summary>
    protected override void OnDestroy()
    {
        gone = true;
        Count();
    }

    private void Count() => unfinished?.Invoke();
}
