/*
 * Presents received rewards as tiles under a title, as one popup in the queue of PopUpManager. The
 * queue sets OnFinished and then calls Initialize, which picks the title, wires the button,
 * creates the tiles and starts the animation. The button, or the mask of a tutorial step, ends it
 * through Finish.
 */
namespace Sondral.Client;

/// <summary>Shows what the player has just received. Its only argument is the <see cref="Rewards"/> record.</summary>
public sealed class RewardsPopUp : PopUp
{
    private const float SecondsBeforeTap = 1.5f;
    private const int UnlockedBuildingsStep = 13;

    public required Template itemPrefab;
    public required SceneObject rewardsContainer;
    public required Button buttonTap;
    public required Label popUpTitle;
    public TutorialStepGroup? tutorialStepGroup;

    protected override Button ContinueButton => buttonTap;

    private static MainUIManager UIManager => SessionManager.Instance.CurrentGameManager.MainUiManager;

    public override void Initialize(object?[] args)
    {
        var rewards = (Rewards)args[0]!;
        // One unlocked building is enough for the building title, even if the batch holds other
        // rewards too.
        string title = rewards.Buildings.Count > 0 ? "bulding_unlocked_anim_title" : "raid_menu_rewards";
        popUpTitle.Text = VantorLocalization.Instance.GetText(title);
        Object.After(SecondsBeforeTap, activateTap);
        buttonTap.Clicked += Finish;
        AddTiles(rewards);
        Object.Require<RewardAnim>().PlayAnim();
        HookMapTutorial();
    }

    public void activateTap() => buttonTap.Interactable = true;

    protected override void OnCreate()
    {
        // Holds off both the tap and the back key, which only presses an interactable button,
        // until activateTap runs.
        buttonTap.Interactable = false;
        tutorialStepGroup ??= Get<TutorialStepGroup>();
    }

    private void AddTiles(Rewards rewards)
    {
        rewards.Weapons.ForEach(weapon => NewTile().Initialize(weapon));
        rewards.Accessories.ForEach(accessory => NewTile().Initialize(accessory));
        rewards.Chests.ForEach(chest => NewTile().Initialize(chest));
        rewards.Heroes.ForEach(hero => NewTile().Initialize(hero));
        rewards.Horns.ForEach(horn => NewTile().Initialize(horn));
        rewards.Resources.ForEach(currency => NewTile().Initialize(currency));
        rewards.Buildings.ForEach(building => NewTile().Initialize(building));
        // Favor is an amount and not a list, so it gets one tile however large it is, and none at
        // zero.
        if (rewards.Favor > 0)
            NewTile().Initialize(rewards.Favor, isFavor: true);
    }

    private ItemElementUI NewTile() => itemPrefab.Create<ItemElementUI>(rewardsContainer);

    private void HookMapTutorial()
    {
        if (tutorialStepGroup?.Find(UnlockedBuildingsStep, TutorialType.MAP_TUTORIAL) is not { } step)
            return;
        step.SetButtonMaskCallback(Finish);
        step.SetButtonMaskCallback(SetTownNotification);
        step.SetDelayTimeToStart(1);
        step.state = TutorialStep.TutorialStepState.Ready;
    }

    private void Finish()
    {
        // This goes first: the queue takes this popup down and shows the next, or goes idle,
        // before the news check runs.
        OnFinished?.Invoke();
        // What was bought in the store is shown over it, and the store stays open.
        UIManager.CheckNewsPopUpOnceBack();
    }

    private static void SetTownNotification() => UIManager.MainUI.SetTownAndBuilderNotificationForMapTutorial();
}
