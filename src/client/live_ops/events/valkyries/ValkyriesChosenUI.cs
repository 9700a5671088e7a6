/*
 * Lets the player pay horns for one hero out of an event's pool. LoadEvent binds the event, its
 * offerings and its cards. A click runs Summon, which takes the horns and asks the server, then
 * Receive, which books the hero or the shards, then Reveal, which plays the show and frees the
 * buttons. The summoning flag spans that path and holds back both further payment and the reload
 * at the event's end; loadingEvent keeps UpdateTimers from starting a second Reload.
 */
namespace Sondral.Client;

/// <summary>Valkyries' Chosen: for a few days, horns summon one hero out of a small pool.</summary>
public sealed class ValkyriesChosenUI : SeersHutGiftCampaignUI
{
    private const int RandomFlashes = 5;
    private const float DimGlow = 0.8f;

    public required Label eventTitleText;
    public required Label eventTimerText;
    public required Button infoButton;
    public List<ValkyriesChosenElementUI> heroesSlots = [];
    public List<HornOffering> offerings = [];
    public required Image backgroundEfectLeftSide;
    public required Image backgroundEfectRightSide;
    public required SceneObject finishSummonVfx;
    public required Template transmutationUI;

    /// <summary>
    /// Null when no event is running. The offerings are then disabled and UpdateTimers stops, so an
    /// event that was not found is not looked for again from there.
    /// </summary>
    private VCLiveEvent? valkyriesChosenEvent;
    private bool summoning;
    private bool loadingEvent;

    public override void UpdateTimers()
    {
        if (!Object.Active || valkyriesChosenEvent is null || loadingEvent)
            return;
        long secondsLeft = valkyriesChosenEvent.ToDate - TimeManager.GetTime();
        eventTimerText.Text = secondsLeft > 0 ? Texts.GetEventTimeRemaining(secondsLeft) : Texts.GetText("user_wait");
        // An event that ends during a summoning is reloaded only afterwards, so the cards are not
        // dealt anew under a running Reveal.
        if (secondsLeft <= 0 && !summoning)
            seersHut.Run(Reload());
    }

    public override void Show()
    {
        base.Show();
        // A gift claimed on another tab may have brought horns.
        RefreshOfferings();
    }

    protected override bool LoadEvent()
    {
        // Assigned before RefreshOfferings, which reads it, and refreshed before the null check,
        // so that the offerings are switched off when there is no event.
        valkyriesChosenEvent = liveData.GetValkyriesChosenEvent(TimeManager.GetTime());
        RefreshOfferings();
        if (valkyriesChosenEvent is not { } chosen)
            return false;
        eventTitleText.Text = Texts.GetText("valkyries_title");
        infoButton.SetSelectAction(ShowInfo);
        // Each click handler holds this event, so Receive reports the pool that was paid for even
        // if the field has changed since.
        offerings.ForEach(offering => offering.button.SetButtonOnClick(() => Summon(offering, chosen)));
        // Heroes are dealt to the cards of their grade in list order, and Zip drops the surplus:
        // with two cards and three heroes of grade A, the third hero gets no card. A grade without
        // heroes gives an empty group, not an error.
        var heroes = chosen.Heroes.Select(id => new Hero(id)).ToLookup(hero => hero.Grade);
        foreach (var cards in heroesSlots.GroupBy(card => card.SlotGrade))
        {
            foreach (var (card, hero) in cards.Zip(heroes[cards.Key]))
                card.Initialize(hero);
        }
        return true;
    }

    private static IEnumerator<Wait> Flash(ValkyriesChosenElementUI card, float seconds)
    {
        card.SelectSlot(true);
        InterfaceSounds.Click();
        yield return Wait.Seconds(seconds);
        card.SelectSlot(false);
    }

    private void RefreshOfferings() =>
        offerings.ForEach(offering =>
            offering.Refresh(progressManager.Progress, valkyriesChosenEvent is not null && !summoning)
        );

    /// <summary>
    /// The flag must change before RefreshOfferings, which derives each button's state from it.
    /// </summary>
    private void SetSummoning(bool state)
    {
        (summoning, infoButton.Interactable) = (state, !state);
        RefreshOfferings();
        if (state)
            seersHut.DisableNavigateButtons();
        else
            seersHut.EnableNavigateButtons();
    }

    private void Summon(HornOffering offering, VCLiveEvent chosen)
    {
        // Paid before SetSummoning, whose refresh then shows the reduced stock: 5 horns at a cost
        // of 2 read 3 at once, before the server has answered.
        offering.Pay(progressManager.Progress);
        SetSummoning(true);
        AudioController.Instance.PlayMenuSound(MenuSounds.heroVanish);
        FadeGlows(DimGlow, 0.3f);
        NetworkManager.Instance.SummonValkyriesChosen(offering.type, answer => Receive(answer, offering.type, chosen));
    }

    private void Receive(SummonValkirieChosenHeroResponse answer, HornType paid, VCLiveEvent chosen)
    {
        var hero = new Hero(answer.SummonedHero);
        bool isNew = answer.Result == SummonHeroResult.NewHero;
        // A new hero goes into both the saved progress and HeroFactory's list, which must agree;
        // one already owned becomes shards. Either is booked before the show, so Reveal only
        // displays the result.
        if (isNew)
        {
            progressManager.Progress.Heroes.Add(answer.SummonedHero);
            HeroFactory.HeroList.Add(hero);
        }
        else
            progressManager.AddShards(hero.HeroDataId, TransmutationUI.ShardsForDuplicate);
        Analytics.Send(
            "ValkyriesSummon",
            ("HornType", $"{paid}"),
            ("PoolID", $"{chosen.PoolNumber}"),
            ("ChosenHeroID", hero.HeroDataId),
            ("Rarity", $"{hero.Grade}")
        );
        Run(Reveal(hero, isNew));
    }

    private IEnumerator<Wait> Reveal(Hero hero, bool isNew)
    {
        yield return Run(SortCards());
        // A hero who was dealt no card is revealed on the second one, so at least two slots are
        // needed.
        var card = heroesSlots.Find(slot => slot.HeroId == hero.HeroDataId) ?? heroesSlots[1];
        InterfaceSounds.Click();
        card.SelectSlot(true);
        FadeGlows(1, 0.2f);
        yield return Wait.Seconds(0.25f);
        (finishSummonVfx.Position, finishSummonVfx.Active) = (card.Object.Position, true);
        AudioController.Instance.PlayCoreSystemSound(SystemSounds.resourceGems);
        yield return Wait.Seconds(1);

        FadeGlows(DimGlow, 0.3f);
        // Set by whichever window opens below when it is done; the routine waits on it before
        // clearing the highlight.
        bool seen = false;
        if (isNew)
            new Rewards { Heroes = [hero] }.Show(() => seen = true);
        else
            transmutationUI.Create<TransmutationUI>(Object.Root).Initialize(hero.HeroProgress, () => seen = true);
        yield return Wait.Until(() => seen);

        FadeGlows(0, 0.3f);
        card.SelectSlot(false);
        yield return Wait.Seconds(0.6f);
        yield return Wait.FixedStep;
        finishSummonVfx.Active = false;
        // Comes last, because it allows payment, navigation and a due reload again.
        SetSummoning(false);
    }

    /// <summary>Only a show: the server has already chosen.</summary>
    private IEnumerator<Wait> SortCards()
    {
        // With six cards the show takes about 0.2 + 6 × 0.14 + 5 × 0.22 = 2.14 seconds.
        yield return Wait.Seconds(0.2f);
        foreach (var card in heroesSlots)
            yield return Run(Flash(card, 0.14f));
        for (int flash = 0; flash < RandomFlashes; flash++)
            yield return Run(Flash(heroesSlots[Rng.Range(0, heroesSlots.Count - 1)], 0.22f));
    }

    private void FadeGlows(float alpha, float seconds)
    {
        backgroundEfectLeftSide.TweenAlpha(alpha, seconds).Unscaled();
        backgroundEfectRightSide.TweenAlpha(alpha, seconds).Unscaled();
    }

    private void ShowInfo()
    {
        seersHut.ShowingOverlay = true;
        SessionManager.Instance.CurrentGameManager.MainUiManager.ShowValkyriesPopUp(() =>
            seersHut.ShowingOverlay = false
        );
    }

    private IEnumerator<Wait> Reload()
    {
        // Raised before the first wait: the old event stays expired until LoadEvent runs, and each
        // UpdateTimers call in between would start another reload.
        loadingEvent = true;
        WaitingForServerPopup.Show();
        yield return Wait.FixedStep;
        eventAvailable = LoadEvent();
        yield return Wait.Seconds(1);
        PopUpManager.Instance.ForceFinishLivePopUp();
        yield return Wait.Seconds(0.3f);
        loadingEvent = false;
    }
}
