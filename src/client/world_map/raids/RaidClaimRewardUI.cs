/*
 * Shows the gold, the war favour and perhaps a chest, then leads the player back to the map.
 * Initialize fills the labels and keeps the deed to report. The button calls Hide, which ends the
 * popup through OnFinished and then either opens the chest or goes directly to ReturnToMap. With a
 * chest, the server's loot is credited and shown in a second popup, whose callback removes the
 * chest and calls ReturnToMap as well.
 */
namespace Sondral.Client;

/// <summary>The spoils of a raid that is graded by its haul, with the opening of its chest.</summary>
public sealed class RaidClaimRewardUI : PopUp
{
    public const string TemplatePath = "UI/Raid/CNV_RaidClaimReward";
    private const float SecondsToRewards = 1;

    public required SceneObject ChestContainer;
    public required Image ChestImage;
    public required Image ChestFrame;
    public required Label GoldAmmount;
    public required Label FavorAmmount;
    public required Label TitleText;
    public required Button OkButton;

    protected override Button ContinueButton => OkButton;

    /// <summary>By <see cref="Grade"/>.</summary>
    public required Color[] gradeColors;
    public required TutorialStepGroup tutorialStepGroup;

    private MapGameManager mapManager = null!;
    private ChestProgress? chest;
    private Deed userEvent;

    private TutorialManager Tutorials => mapManager.ProgressManager.TutorialManager;
    private MainUI Hud => mapManager.MapUIManager.MainUI;

    /// <param name="args">The map's manager, the grade of the haul, gold, war favour, and perhaps a chest.</param>
    public override void Initialize(object?[] args)
    {
        mapManager = (MapGameManager)args[0]!;
        var haul = (RaidRewardType)args[1]!;
        // Matches exactly five arguments with a chest in the last place; with four, or with a null
        // fifth, there is no chest.
        chest = args is [_, _, _, _, ChestProgress given] ? given : null;
        (TitleText.Text, GoldAmmount.Text, FavorAmmount.Text) = ($"Raid Reward: {haul}", $"{args[2]}", $"{args[3]}");
        OkButton.SetButtonOnClick(Hide);
        ChestContainer.Active = chest is not null;
        if (chest is not null)
        {
            ChestImage.Sprite = SpriteManager.Instance.GetChestThumbnail(chest.Grade);
            // The grade's number is the index, so gradeColors needs an entry for each grade that
            // can arrive, or this throws.
            ChestFrame.Color = gradeColors[(int)chest.Grade];
        }
        RaidUtils.GetIdsOfRewardType(haul, isBigCity: false, out var deed, out _);
        userEvent = deed;
        if (haul == RaidRewardType.Minor && !TutorialManager.IsCompletedTutorial(TutorialType.RAIDS_BIG_CITY))
            TeachBigCities();
    }

    private void TeachBigCities()
    {
        PopUpManager.Instance.SetCurrentPopUpWithTutorial();
        if (!tutorialStepGroup.StepAvailable(1, TutorialType.RAIDS_BIG_CITY))
            return;
        Tutorials.Initialize();
        Tutorials.StartTutorial(TutorialType.RAIDS_BIG_CITY);
    }

    private void Hide()
    {
        // Paired with OnWindowClosed in ReturnToMap, so the map counts a window as open throughout
        // the chest's opening.
        mapManager.MapUIManager.OnWindowOpened();
        OnFinished?.Invoke();
        if (chest is null)
            ReturnToMap();
        else
            Open(chest);
    }

    /// <summary>The queue has destroyed the popup by now, so nothing here may belong to its object.</summary>
    private void Open(ChestProgress won)
    {
        var animatedChest = OpenChest.Present(won.Grade);
        // The closed chest is already on show while the request runs; Receive opens it when the
        // loot arrives.
        Services.town.GetChestRewards(won.ChestProgressId, Receive);

        void Receive(GetChestRewardsResponse loot)
        {
            loot.Credit(mapManager, InvasionManager.CurrencySource, InvasionManager.CurrencySource);
            animatedChest?.Open();
            // The delay hangs on the map's object because the popup's own is gone.
            mapManager.Object.After(
                SecondsToRewards,
                () => PopUpManager.Instance.CallPopUp(ChestRewardsPopup.Path, RemoveChest, loot)
            );
        }

        void RemoveChest()
        {
            animatedChest.DestroyObject();
            ReturnToMap();
        }
    }

    private void ReturnToMap()
    {
        Hud.ShowTopBar();
        Hud.ShowLowerUI();
        mapManager.MapUIManager.OnWindowClosed();
        mapManager.EventManager.RaiseUserEvent(userEvent, Vector3.Zero);
        // The rest applies while the raids tutorial is running and the HUD has its step 15. The
        // delay is set before the step is made ready, so that it counts from the start.
        if (
            Tutorials.currentTutorial != TutorialType.RAIDS_TUTORIAL
            || Hud.tutorialStepGroup.Find(15, TutorialType.RAIDS_TUTORIAL) is not { } step
        )
            return;
        step.SetDelayTimeToStart(0.8f);
        step.state = TutorialStep.TutorialStepState.Ready;
    }
}
