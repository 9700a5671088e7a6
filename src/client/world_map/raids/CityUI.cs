/*
 * Shows a panel that follows one city on the screen and leads to the dispatch window. MapUIManager
 * creates it and calls Initialize, which fills in the texts, places the panel and, if the city can
 * be raided, wires the button to Invade. Hide destroys the panel and runs the callback that clears
 * the overlay flag.
 */
namespace Sondral.Client;

/// <summary>The panel over the next city to raid, with its name and the way to the dispatch window.</summary>
public sealed class CityUI : Behaviour
{
    private const int SmallCitySound = 2;
    private const int BigCitySound = 3;

    public required Label cityName;
    public required Button invadeButton;
    public required Label buttonText;
    public required Rect mainContainer;
    public required TutorialStepGroup tutorialStepGroup;
    public float YPadding = 130;

    private InvasionManager invasionManager = null!;
    private MapUIManager mapUI = null!;
    private Action? onClosed;

    public City City { get; private set; } = null!;

    public void Initialize(InvasionManager raids, MapUIManager windows, City city, Action? whenClosed)
    {
        (invasionManager, mapUI, City, onClosed) = (raids, windows, city, whenClosed);
        buttonText.Text = VantorLocalization.Instance.GetText("mapcity_invade_button");
        // Paired with the removal in OnDestroy; without that, the event would go on calling a
        // destroyed panel.
        TouchController.BackDevicePressed += Hide;
        AudioController.Instance.PlayAreaSound(city.IsBigCity ? BigCitySound : SmallCitySound);
        cityName.Text = city.DisplayName;
        invadeButton.SetActive(city.data is not null);
        // Places the panel before it is made visible, so it doesn't appear elsewhere first.
        MoveToCityPosition();
        mainContainer.Active = true;
        ValidateInvasion();
    }

    public void Invade()
    {
        Object.Active = false;
        // This call also ends the panel: ShowInvasionPreparationUI clears the menus, which hides
        // and destroys it.
        mapUI.ShowInvasionPreparationUI(City, invasionManager, () => mapUI.ShowingOverlay = false);
    }

    public void Hide()
    {
        this.DestroyObject();
        onClosed?.Invoke();
    }

    public void ClaimRaidReward()
    {
        invadeButton.Interactable = false;
        Hide();
    }

    public void DispatchScreenClosed() => Object.Active = true;

    protected override void OnLateUpdate() => MoveToCityPosition();

    protected override void OnDestroy() => TouchController.BackDevicePressed -= Hide;

    /// <summary>
    /// The button gets its action only for a city with data that is raidable. Step 4 of the
    /// tutorial triggers the same Invade.
    /// </summary>
    private void ValidateInvasion()
    {
        if (City is not { data: not null, isRaidable: true })
            return;
        invadeButton.SetSelectAction(Invade);
        invadeButton.Interactable = true;
        tutorialStepGroup.Find(4, TutorialType.MAP_TUTORIAL)?.SetButtonMaskCallback(Invade);
    }

    private void MoveToCityPosition()
    {
        // The padding is multiplied by the canvas scale to keep the same apparent distance: 130
        // becomes 260 at a scale of 2. Without a main camera the panel stays where it is.
        if (Camera.Main?.WorldToScreen(City.Object.Position) is { } point)
            mainContainer.Position = new Vector3(point.X, point.Y + YPadding * Canvas.Scale, 0);
    }
}
