/*
 * Keeps heroes in a caller-visible order and offers lookup, filtering and sorting over one inner
 * list. Lookups scan from the front and return the first match or null. Filters and Clone return
 * new lists that share the same Hero objects, so a change to a hero shows in all of them, while
 * adding or removing affects one list only. SortByState reorders the list itself.
 */
using System.Collections;

namespace Sondral;

/// <summary>An ordered roster of heroes.</summary>
public sealed class HeroList : IReadOnlyList<Hero>
{
    public List<Hero> Heroes { get; set; } = [];

    public int Count => Heroes.Count;

    public Hero this[int position]
    {
        get => Heroes[position];
        set => Heroes[position] = value;
    }

    public Hero[] ToArray() => [.. Heroes];

    public int IndexOf(Hero hero) => Heroes.IndexOf(hero);

    /// <summary>Appends the hero, unless that very object is listed already.</summary>
    public void Add(Hero hero)
    {
        if (Heroes.Contains(hero))
            KorvelLog.LogError("Hero already in list: " + hero.HeroDataId);
        else
            Heroes.Add(hero);
    }

    /// <summary>
    /// Unlike the other Add, this does not look for duplicates. An index equal to Count appends;
    /// one outside 0 to Count throws.
    /// </summary>
    public void Add(Hero hero, int index) => Heroes.Insert(index, hero);

    public void Remove(Hero hero) => Heroes.Remove(hero);

    /// <summary>
    /// The set is filled before anything is removed, so the argument may be this list itself or a
    /// query over it.
    /// </summary>
    public void Remove(IEnumerable<Hero> heroes) => Heroes.RemoveAll(heroes.ToHashSet().Contains);

    public void Clear() => Heroes.Clear();

    public bool Contains(string id) => GetHeroWithDataId(id) is not null;

    public Hero? GetHeroWithDataId(string id) => Heroes.Find(hero => hero.HeroDataId == id);

    public Hero? GetHeroWithObjectId(int id) => Heroes.Find(hero => hero.ObjectId == id);

    /// <summary>
    /// Reads the weapon from the record's slot, not from the hero's item object, so a hero whose
    /// items came only from a configuration is left out. A Weapon is built from the data id just to
    /// learn its type.
    /// </summary>
    public HeroList FilterByEquipedWeapon(WeaponType equipedWeapon) =>
        Filter(hero =>
            hero.HeroProgress.MainWeapon?.ItemProgress?.BaseProgress?.DataId is { Length: > 0 } weaponId
            && new Weapon(weaponId).WeaponType == equipedWeapon
        );

    public HeroList FilterBySkill(SkillType skillType) => Filter(hero => hero.Skill == skillType);

    public HeroList Clone() => new() { Heroes = [.. Heroes] };

    /// <summary>Sorts in place, available heroes first, and returns this list.</summary>
    public HeroList SortByState()
    {
        // For an empty list the range is 0 to -1, which the recursion's first check ends at once.
        SortByState(0, Count - 1);
        return this;
    }

    public IEnumerator<Hero> GetEnumerator() => Heroes.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private HeroList Filter(Predicate<Hero> keep) => new() { Heroes = Heroes.FindAll(keep) };

    // A quicksort of our own: the screens show heroes of equal state in the order that this partitioning leaves.
    private void SortByState(int first, int last)
    {
        if (first >= last)
            return;

        // The pivot is a state, not a position, so swapping heroes does not change it.
        var pivot = StateAt((first + last) / 2);
        var (low, high) = (first, last);
        while (low <= high)
        {
            // Both scans also stop at states equal to the pivot, which keeps them inside the range
            // but swaps equals. Heroes a, b, c with states 1, 0, 1 become b, a, c and then b, c,
            // a.
            while (StateAt(low) < pivot)
                low++;
            while (pivot < StateAt(high))
                high--;
            // Once the scans have crossed, a swap would put both heroes back on the wrong side.
            if (low > high)
                break;
            (Heroes[low], Heroes[high]) = (Heroes[high], Heroes[low]);
            low++;
            high--;
        }

        SortByState(first, high);
        SortByState(low, last);
    }

    private HeroState StateAt(int position) => Heroes[position].HeroProgress.State;
}
