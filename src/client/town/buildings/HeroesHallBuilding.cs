namespace Sondral.Client;

/// <summary>Its window shows every hero there is. The lists are drawn up for it at each opening, in the hall's order.</summary>
public sealed class HeroesHallBuilding : ManualBuilding
{
    private const int HallAmbience = 1;

    /// <summary>1 for each hero that the player owns, 0 for the others.</summary>
    public int[] UnlockMask { get; private set; } = [];
    public List<Hero> UnlockedHeroes { get; private set; } = [];
    public List<Grade> GradeHeroes { get; private set; } = [];
    public List<SkillType> SkillTypeHeroes { get; private set; } = [];

    /// <summary>How many heroes there are, by <see cref="Grade"/>.</summary>
    public int[] MaximumCounters { get; private set; } = [];

    public override void DisplaySpecialMenu(AreaManager area)
    {
        ListHeroes(HeroFactory.HeroList);
        area.CameraBehavior.MainCamera.SetActive(false);
        AudioController.Instance.PlayAmbience(HallAmbience);
        OpenSpecialMenu(area, OnSpecialMenuClosed);
    }

    private void ListHeroes(HeroList owned)
    {
        var rows = DataManager
            .GetTable(DataMap.TN_HERO)
            .GetAllRows()
            .OrderBy(row => row.GetInt(DataMap.HERO.HALL_INDEX))
            .ToList();
        var ids = rows.ConvertAll(row => row.GetValue(DataMap.HERO.ID));
        UnlockMask = [.. ids.Select(id => owned.Contains(id) ? 1 : 0)];
        UnlockedHeroes = [.. ids.Where(id => owned.Contains(id)).Select(id => owned.GetHeroWithDataId(id)!)];
        GradeHeroes = rows.ConvertAll(row => row.GetEnum<Grade>(DataMap.HERO.GRADE));
        SkillTypeHeroes = rows.ConvertAll(row => row.GetEnum<SkillType>(DataMap.HERO.COMBAT_SKILL));
        MaximumCounters = new int[Enum.GetValues<Grade>().Length + 1];
        GradeHeroes.ForEach(grade => MaximumCounters[(int)grade]++);
    }

    private void OnSpecialMenuClosed()
    {
        areaManager.CameraBehavior.MainCamera.SetActive(true);
        AudioController.Instance.StopAmbience();
        UI.OnWindowClosed();
    }
}
