/*
 * Takes a hero list, filters and callbacks through two Initialize overloads, the second of which
 * also names an activity, a class and an order. Both bodies are empty, so neither keeps nor calls
 * the callbacks passed.
 */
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

    public void Initialize(
        Hero[] heroes,
        string activityName,
        HeroState[] statesToCheckFilter,
        SkillType skillFilter,
        OrderCriteria orderBy,
        GameManager gameManager,
        Action? onClosed,
        Action<Hero> heroSelectedCallback,
        bool validateSelection
    ) { }
}
