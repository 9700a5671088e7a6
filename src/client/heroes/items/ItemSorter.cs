namespace Sondral.Client;

/// <summary>The controls that order a list of items: a button for the direction, and in some windows the criterion.</summary>
public sealed class ItemSorter : Component
{
    public required Button sortButton;
    public required Image sortIcon;
    public Dropdown? filterDropdown;

    public ItemList.SortOrder Direction { get; private set; }
    public ItemList.SortType Criterion => (ItemList.SortType)(filterDropdown?.Value ?? (int)ItemList.SortType.GRADE);

    public void Initialize(Action onChanged)
    {
        sortButton.SetSelectAction(Flip);
        sortButton.Clicked += onChanged;
        if (filterDropdown is null)
            return;
        var texts = VantorLocalization.Instance;
        filterDropdown.Options = [texts.GetText("common_type"), texts.GetText("common_grade")];
        filterDropdown.Changed += _ =>
        {
            InterfaceSounds.Select();
            onChanged();
        };
    }

    /// <summary>An unsorted list becomes ascending.</summary>
    public void Flip()
    {
        bool wasAscending = Direction == ItemList.SortOrder.ASCENDING;
        Direction = wasAscending ? ItemList.SortOrder.DESCENDING : ItemList.SortOrder.ASCENDING;
        sortIcon.Sprite = SpriteManager.Instance.GetSprite(
            wasAscending ? "icons-btn_icon_sort_low" : "icons-btn_icon_sort_high"
        );
    }

    public void ClearFilter() => filterDropdown?.SetSilently(0);

    /// <summary>The weapons or the accessories of a list, in order and without the default weapons.</summary>
    public List<ItemStack> Stacks(ItemList items, ItemType type) =>
        type == ItemType.accessory
            ? items.GetAccessoryStack(Criterion, Direction)
            : items.GetWeaponStack(Criterion, Direction).FindAll(stack => !((Weapon)stack.Prototype).IsDefaultWeapon());

    /// <summary>Ascending puts the finest first. Equals keep their order.</summary>
    public List<T> ByGrade<T>(IEnumerable<T> things, Func<T, Grade> gradeOf) =>
        [.. Direction == ItemList.SortOrder.ASCENDING ? things.OrderBy(gradeOf) : things.OrderByDescending(gradeOf)];
}
