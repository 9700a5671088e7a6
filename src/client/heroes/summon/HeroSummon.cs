/*
 * Runs one visit to the shrine, from showing the horn counts to sending a summon and taking in its
 * answer. Initialize must come first, since until then OnUpdate does nothing. Each update matches
 * the luck glow, the horn news and the two horn buttons to the current data. A button leads
 * through StartSummon, which sends the request, takes the price off locally and starts the Summon
 * routine. The answer arrives separately in OnHeroSummonResponse, which leaves it in the response
 * field.
 */
namespace Sondral.Client;

/// <summary>The shrine's own scene, where a horn is spent and the server's answer is played out as a rite.</summary>
public sealed partial class HeroSummon : Behaviour
{
    private const int BasicSummonStep = 3;

    /// <summary>The runes on the shrine, which glow with the luck of the day.</summary>
    public required Renderer luckRenderer;

    /// <summary>By <see cref="SummonLuckType"/>.</summary>
    public required Material[] luckMaterials;
    public required SceneObject generalUIContainer;
    public required SceneObject armringSelectionContainer;
    public required Button basicSummonbutton;
    public required Button advancedSummonButton;
    public required Label basicHornsText;
    public required Label advancedHornsText;
    public required Button backButton;
    public required TutorialStepGroup tutorialStepGroup;

    private GameManager? gameManager;
    private ProgressManager progressManager = null!;
    private Action? onClosed;
    /// <summary>
    /// Null until ValidateHorns has run once, so the first comparison fails and the labels are
    /// filled even when both counts are 0.
    /// </summary>
    private (int Basic, int Advanced)? shownHorns;

    /// <summary>The answer to the summon under way, once it has come.</summary>
    private SummonHeroResponse? response;

    public void Initialize(GameManager gameManager, Action onClosed)
    {
        (this.gameManager, progressManager, this.onClosed) = (gameManager, gameManager.ProgressManager, onClosed);
        (initialCameraPosition, initialCameraRotation) = (summonCamera.Position, summonCamera.Rotation);
        backButton.SetButtonOnClick(Close);
        basicSummonbutton.SetButtonOnClick(StartBasicSummon);
        advancedSummonButton.SetButtonOnClick(StartAdvancedSummon);
        // The tutorial's mask covers the button, so a press on it has to start the same basic
        // summon. Where the step isn't found, nothing is wired.
        tutorialStepGroup.Find(BasicSummonStep, TutorialType.HERO_TUTORIAL)?.SetButtonMaskCallback(StartBasicSummon);
        summonedUIContainer.Active = false;
        ShowHornSelection(true);

        AudioController.Instance.PlayMenuSound(MenuSounds.shrineOfDuve);
        AudioController.Instance.AmbienceMode();
        TouchController.viewLocked = true;
        // Comes before the update below, so the gift is already counted when the labels and
        // buttons are first set.
        if (TutorialHorns.AreDue(progressManager.Progress))
            progressManager.AddHorns(HornType.Basic, TutorialHorns.Count, "Tutorial", false);
        OnUpdate();
    }

    public void StartBasicSummon() => StartSummon(HornType.Basic);

    public void StartAdvancedSummon() => StartSummon(HornType.Advanced);

    /// <summary>Takes the hero or the shards, also when the scene has been left in the meantime.</summary>
    public void OnHeroSummonResponse(SummonHeroResponse response)
    {
        this.response = response;
        var record = response.SummonedHero;
        // A new hero goes both into the saved progress and, wrapped as a Hero, into the factory's
        // list, which have to stay in step. Otherwise the record serves only to name whose shards
        // are added.
        if (response.Result == SummonHeroResult.NewHero)
        {
            progressManager.Progress.Heroes.Add(record);
            HeroFactory.HeroList.Add(new Hero(record));
        }
        else
            progressManager.AddShards(record.BaseProgress.DataId, TransmutationUI.ShardsForDuplicate);
    }

    public void Close()
    {
        onClosed?.Invoke();
        InterfaceSounds.Click();
        TouchController.viewLocked = false;
        gameManager?.MainUiManager.MainUI.Show();
        AudioController.Instance.StopAmbience();
        Object.Destroy();
    }

    protected override void OnEnable() => TouchController.BackDevicePressed += Close;

    protected override void OnDisable() => TouchController.BackDevicePressed -= Close;

    protected override void OnUpdate()
    {
        if (gameManager is null)
            return;
        var luck = NetworkManager.Instance.LiveData.QueryLuck(TimeManager.GetTime());
        // A luck value beyond the last material uses the last one: with three materials, a value
        // of 4 gives index 2. The array needs at least one entry, or the index would be -1.
        var glow = luckMaterials[Math.Min((int)luck, luckMaterials.Length - 1)];
        if (luckRenderer.Material != glow)
            luckRenderer.Material = glow;
        DismissHornNews();
        ValidateHorns();
    }

    /// <summary>
    /// Being at the shrine counts as having seen the news. This is called on each update, and the
    /// ticket check keeps the settings from being written each time.
    /// </summary>
    private static void DismissHornNews()
    {
        if (!TicketManager.Instance.HasTicketOfType(TicketType.NEW_HORN))
            return;
        TicketManager.Instance.ResolveTicket(News.HornTicket.id);
        Settings.Set(News.HornKey, News.NoHorn);
        Settings.Save();
        VantorNotification.Current.SendHornAndRewardsNotification();
    }

    private int CountHorns(HornType type)
    {
        foreach (var horns in progressManager.Progress.Horns)
        {
            if (horns.Type == type)
                return horns.Ammount;
        }
        return 0;
    }

    private void ValidateHorns()
    {
        var (basic, advanced) = (CountHorns(HornType.Basic), CountHorns(HornType.Advanced));
        // Skips the text and button work while both counts stand still. Going from (3, 0) to (2,
        // 0) passes, and both buttons are then judged again.
        if (shownHorns == (basic, advanced))
            return;
        shownHorns = (basic, advanced);
        (basicHornsText.Text, basicSummonbutton.Interactable) = (basic.ToString(), MaySummon(HornType.Basic));
        (advancedHornsText.Text, advancedSummonButton.Interactable) = (
            advanced.ToString(),
            MaySummon(HornType.Advanced)
        );
    }

    private bool MaySummon(HornType type) =>
        HeroSummoning.WhyNot(progressManager.Progress, type, amongTheChosen: false) is null;

    private void ShowHornSelection(bool shown) =>
        generalUIContainer.Active = armringSelectionContainer.Active = backButton.Object.Active = shown;

    private void StartSummon(HornType hornType)
    {
        InterfaceSounds.Select();
        ShowHornSelection(false);
        // Cleared before the request goes out, so that an earlier summon's answer can't be taken
        // for this one and a quick reply isn't wiped.
        response = null;
        Services.hero.SummonHero(new Rune { RuneType = RuneType.count }, hornType, OnHeroSummonResponse);
        // The price is taken without waiting for the answer, and ValidateHorns picks up the lower
        // count on a later update. With no stack of this type, nothing is taken.
        progressManager
            .Progress.Horns.Find(horns => horns.Type == hornType)
            ?.Ammount -= HeroSummoning.Price(hornType, amongTheChosen: false);
        Run(Summon(hornType));
    }
}
