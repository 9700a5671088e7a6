/*
 * Lists the hall's places as a grid of tiles, filtered by grade, and puts the figure for the
 * pressed tile on the preview stage. Initialize reads the building once into places, and every
 * later redraw works from that list and currentFilter. An owned hero leads to SelectHero and an
 * unmet one to SelectBlockedHero; both meet in Present, which swaps the figure and the class
 * texts. Closing calls back to the opener, then destroys the window.
 */
namespace Sondral.Client;

/// <summary>Every hero there is, owned or not, with the chosen one on a stage.</summary>
public sealed class HeroesHallUI : SpecialMenuUI
{
    public const string TilePath = "UI/HeroHall/BTN_HeroHall";

    private static readonly Vector3 AboveTheTown = new(0, 100, 0);

    /// <summary>By <see cref="Grade"/>, like <see cref="filterButtons"/>.</summary>
    public required Label[] heroCounters;
    public required Button[] filterButtons;
    public required Rect filterArrow;

    /// <summary>Its content is the grid of tiles.</summary>
    public required ScrollView scrollRect;
    public required Button buttonClose;
    public required Label heroClass;
    public required Label heroName;
    public required Image heroClassImage;
    public required Image heroRank;
    public required SceneObject heroNameContainer;
    public required HeroPreviewUI preview;

    private List<Place> places = [];
    private Grade? currentFilter;
    private ItemManager itemManager = null!;
    private Action? onClosed;

    public override void Initialize(AreaManager areaManager, BuildingInstance building, Action onClosed)
    {
        var hall = (HeroesHallBuilding)building;
        (itemManager, this.onClosed, places) = (areaManager.ItemManager, onClosed, ListPlaces(hall));
        Object.Position = AboveTheTown;
        buttonClose.Clicked += Close;
        // A button's position in the array is its grade, so filterButtons, heroCounters and
        // MaximumCounters must all follow the order of Grade.
        foreach (var (index, filter) in filterButtons.Index())
        {
            var grade = (Grade)index;
            int owned = hall.UnlockedHeroes.Count(hero => hero.Grade == grade);
            heroCounters[index].Text = $"{owned}/{hall.MaximumCounters[index]}";
            filter.SetSelectAction(() => FilterHeroes(grade));
        }

        ShowHeroes();
        // The stage starts with the first owned hero. With none owned it shows the totem of the
        // first place, so the list must then have a place, and one whose class has a totem.
        if (hall.UnlockedHeroes is [var first, ..])
            SelectHero(first);
        else
            SelectBlockedHero(places[0].Skill);
    }

    public void Close()
    {
        // The opener hears of the closing before the window is destroyed.
        InterfaceSounds.Click();
        onClosed?.Invoke();
        Object.Destroy();
    }

    /// <summary>
    /// The device's back key closes the window only while it is enabled; each subscription here is
    /// matched by a removal in OnDisable.
    /// </summary>
    protected override void OnEnable() => TouchController.BackDevicePressed += Close;

    protected override void OnDisable() => TouchController.BackDevicePressed -= Close;

    /// <summary>
    /// Joins the mask with the owned heroes, who must come in the same order as its ones. With a
    /// mask of 1, 0, 1 and heroes A and B, the places hold A, nobody and B. More ones than heroes
    /// would make Dequeue throw.
    /// </summary>
    private static List<Place> ListPlaces(HeroesHallBuilding hall)
    {
        var owned = new Queue<Hero>(hall.UnlockedHeroes);
        return
        [
            .. hall.UnlockMask.Select(
                (mask, row) =>
                    new Place(hall.GradeHeroes[row], hall.SkillTypeHeroes[row], mask == 1 ? owned.Dequeue() : null)
            ),
        ];
    }

    /// <summary>The same grade again lifts the filter.</summary>
    private void FilterHeroes(Grade grade)
    {
        currentFilter = currentFilter == grade ? null : grade;
        // Only X changes, so the arrow slides along the row of buttons. It moves even when the
        // filter is lifted, but ShowHeroes then hides it.
        filterArrow.Position = filterArrow.Position with { X = filterButtons[(int)grade].Object.Position.X };
        ShowHeroes();
    }

    private void ShowHeroes()
    {
        filterArrow.Active = currentFilter is not null;
        // The old tiles go first, or each change of filter would add to them.
        scrollRect.Empty();
        foreach (var place in places.Where(place => currentFilter is null || place.Grade == currentFilter))
        {
            var tile = Assets.Create<ButtonHeroHall>(TilePath, scrollRect.Content);
            // The grade comes from the place, since an unmet hero has no record to read it from.
            tile.SetHeroBorder(place.Grade);
            if (place.Hero is { } hero)
                tile.Initialize(hero, SelectHero);
            else
                tile.InitializeUnknownHero(place.Skill, SelectBlockedHero);
        }
    }

    private void SelectHero(Hero hero)
    {
        Present(HeroCreationHelper.CreateHeroPreview(hero, itemManager), hero.Skill);
        heroNameContainer.Active = true;
        heroName.Text = VantorLocalization.Instance.GetHeroName(hero);
        heroRank.Sprite = SpriteManager.Instance.GetGradeLetter(hero.Grade);
    }

    private void SelectBlockedHero(SkillType skillType)
    {
        // A totem has no hero behind it, so the name, and with it the rank, is hidden rather than
        // filled.
        Present(HeroCreationHelper.SelectBlockedHero(skillType), skillType);
        heroNameContainer.Active = false;
    }

    /// <summary>
    /// The preview takes over the model and destroys the one it held, so each call needs a newly
    /// made figure.
    /// </summary>
    private void Present(SceneObject model, SkillType skill)
    {
        preview.Show(model);
        heroClass.Text = VantorLocalization.Instance.GetClassName(skill).ToLowerInvariant().UpFirstLetter();
        heroClassImage.Sprite = SpriteManager.Instance.GetHeroClassSprite(skill);
    }

    private readonly record struct Place(Grade Grade, SkillType Skill, Hero? Hero);
}
