/*
 * Takes each hero's button from waiting, through deployment, to control. OpenDeploymentWhenDue,
 * called each frame, raises the waiting buttons once the spawn timer ends; a click then reaches
 * Deploy, which puts the button in the row, resets the timer and selects the hero. A click on a
 * deployed hero goes straight to SelectHero, which moves control, the marks and the power buttons
 * to him. The flags isSpawning and isInteractable decide when the next opening and the next
 * deployment may happen.
 */
namespace Sondral.Client;

// The hero buttons: deploying a hero, and taking control of one.
public partial class WavePlayUI
{
    private const float RaisedHeight = 160;
    private const float RaisedGap = 15;
    private const float DeployedGap = 70;
    private const float SelectedIconPadding = 20;
    private static readonly Vector2 WaitingPlace = new(28, 10);

    public required Rect transformHeroesBin;
    public required Template buttonHeroTemplate;

    /// <summary>The mark on the button of the hero whom the player controls.</summary>
    public required Rect selectorTransform;
    public required Template heroSelectedIconTemplate;
    public required Sprite iconSprite;

    private readonly List<WaveHeroIcon> heroes = [];
    private WaveHeroIcon? selected;

    /// <summary>Deployment is open, or will never open again.</summary>
    private bool isSpawning;

    /// <summary>A click on a waiting hero deploys him. Each opening allows one.</summary>
    private bool isInteractable;

    private BuildingIconsUI WorldIcons => Scene.MainAreaUiManager.IconsUI;

    private void AddHeroButton(HeroInstance hero)
    {
        var icon = buttonHeroTemplate.Create<WaveHeroIcon>(transformHeroesBin);
        icon.Rect.AnchoredPosition = WaitingPlace;
        icon.Object.Require<Button>().Clicked += () => SelectButton(icon);
        icon.Initialize(hero);
        heroes.Add(icon);
    }

    private void OpenDeploymentWhenDue()
    {
        if (isSpawning || !waveManager.HeroSpawnTimer.HasEnded())
            return;
        isSpawning = isInteractable = true;
        ShowSpawnMenu(true);
    }

    private void ShowSpawnMenu(bool raised)
    {
        foreach (var (place, icon) in heroes.Where(icon => !icon.Hero.Deployed).Index())
        {
            // For icons 100 high the first waiting hero rises to 160 and the second to 275.
            // Deployed heroes are left out before the numbering, so they leave no gap.
            float y = raised ? RaisedHeight + place * (icon.Rect.Height + RaisedGap) : WaitingPlace.Y;
            Slide(icon, WaitingPlace with { Y = y }, 0.5f, Ease.InOutSine);
        }
    }

    private void SelectButton(WaveHeroIcon icon)
    {
        if (icon.Hero.Deployed)
            SelectHero(icon);
        else if (isInteractable)
            Deploy(icon);
    }

    private void Deploy(WaveHeroIcon icon)
    {
        int place = heroes.Count(other => other.Hero.Deployed);
        isInteractable = false;
        // Of three heroes, places 0 and 1 clear the flag so that the timer can open deployment
        // again; place 2 leaves it set, and deployment stays closed.
        isSpawning = place == heroes.Count - 1;
        waveManager.HeroSpawnTimer.Reset();
        ShowSpawnMenu(false);
        // Comes after ShowSpawnMenu, which can still count this icon as waiting; Slide cancels
        // that move. At a width of 130, place 2 goes to X 400.
        Slide(icon, WaitingPlace with { X = place * (icon.Rect.Width + DeployedGap) }, 0.25f, Ease.OutQuad);
        icon.Deploy();
        SelectHero(icon);
        // Takes no hero, so SelectHero has to name him to the battle first.
        waveManager.DeployHeroIntoBattle();
    }

    private static void Slide(WaveHeroIcon icon, Vector2 to, float seconds, Ease ease)
    {
        icon.Object.CancelTweens();
        icon.Rect.TweenAnchoredPosition(to, seconds).Eased(ease);
    }

    private void SelectHero(WaveHeroIcon icon)
    {
        TouchController.HasNewTarget = false;
        // Runs even when the same hero is picked again, so the release must come before control is
        // given, or he would lose it.
        if (selected is not null)
        {
            WorldIcons.UnregisterIcon(selected.Hero.Object);
            selected.Hero.isControlledByPlayer = false;
        }
        selected = icon;
        waveManager.SelectHeroSquad(icon.Hero);
        icon.Hero.isControlledByPlayer = true;
        MarkInWorld(icon.Hero);
        // Set only once a hero is selected, which is why RemoveWorldMarks can rely on selected.
        waveManager.HideSelectedHeroMark = RemoveWorldMarks;

        selectorTransform.SetParent(icon.Object);
        selectorTransform.AnchoredPosition = Vector2.Zero;
        selectorTransform.Active = true;
        ShowSkills(icon);
    }

    private void MarkInWorld(HeroInstance hero)
    {
        // That area keeps the mark out of the town's and the battlefield's icons, which are hidden during a wave.
        var mark = WorldIcons.RegisterIcon(
            hero.Object,
            heroSelectedIconTemplate,
            SelectedIconPadding,
            AreaManager.Areas.sideTowerHeroSelection
        );
        mark.HideTimer();
        mark.SetIconImage(iconSprite);
        mark.ShowIcon();
    }

    private void RemoveWorldMarks()
    {
        WorldIcons.UnregisterIcon(selected!.Hero.Object);
        foreach (var icon in heroes.Where(icon => icon.Hero.Deployed))
            icon.Hero.RemoveHealthBar();
    }
}
