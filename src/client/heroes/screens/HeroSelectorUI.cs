namespace Sondral.Client;

// TODO(#10)
public class HeroSelectorUI : Behaviour
{
    public void Initialize(
        Action<Hero> heroSelectedCallback,
        Hero[] heroes,
        bool showLevelUp,
        GameManager gameManager,
        Action? onClosed,
        bool destroyOnInteraction,
        HeroState[]? statesToCheckFilter,
        bool validateSelection,
        bool showHeroFilters,
        bool isHeroMenu
    ) { }
}
