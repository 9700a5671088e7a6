namespace Sondral.Client;

/// <summary>The player's bag: weapons, accessories, and horns, shards and chests. It only shows.</summary>
public sealed class ItemsUI : Behaviour
{
    public required ClassSelectionButton weaponsButton;
    public required ClassSelectionButton accessoriesButton;
    public required ClassSelectionButton othersButton;
    public required Button backButton;
    public required ItemGrid grid;
    public required ItemSorter sorter;
    public required ItemDetails details;

    private ItemManager itemManager = null!;
    private GameProgress progress = null!;
    private Action? onClosed;

    /// <summary>Shards stand for the whole third tab.</summary>
    private ItemType selectedType;

    public void Initialize(ItemManager itemManager, ProgressManager progressManager, Action onClosed)
    {
        (this.itemManager, progress, this.onClosed) = (itemManager, progressManager.Progress, onClosed);
        weaponsButton.button.SetSelectAction(() => FilterItems(ItemType.weapon));
        accessoriesButton.button.SetSelectAction(() => FilterItems(ItemType.accessory));
        othersButton.button.SetSelectAction(() => FilterItems(ItemType.shard));
        backButton.SetButtonOnClick(Hide);
        sorter.Initialize(ListItems);
        // Flip sets the direction without listing anything, so it comes before FilterItems, which
        // makes the first list.
        sorter.Flip();
        FilterItems(ItemType.weapon);
    }

    public void Hide()
    {
        InterfaceSounds.Click();
        Object.Destroy();
        onClosed?.Invoke();
    }

    protected override void OnEnable() => TouchController.BackDevicePressed += Hide;

    protected override void OnDisable() => TouchController.BackDevicePressed -= Hide;

    private static ItemStack StackOf(ItemType type, string name, Grade grade, int quantity) =>
        new(new Item(new ItemProgress { ItemType = type }) { ItemName = name, Grade = grade }, quantity);

    private static Grade GradeOf(Shard shard)
    {
        // The hero's key is the first three parts of the shard's name, so "a_b_c_d" looks up
        // "a_b_c". A missing row or a grade that cannot be parsed gives NONE.
        var hero = DataManager.GetTable(DataMap.TN_HERO).GetRow(ItemElementUI.HeroOfShard(shard.ShardName));
        return Enum.TryParse(hero?.GetValue(DataMap.HERO.GRADE), out Grade grade) ? grade : Grade.NONE;
    }

    private void FilterItems(ItemType itemType)
    {
        // Compares with the previous tab, so it must run before selectedType is overwritten.
        // Clicking the current equipment tab again keeps its criterion; the third tab resets it
        // each time.
        if (itemType != selectedType || itemType == ItemType.shard)
            sorter.ClearFilter();
        selectedType = itemType;
        weaponsButton.Mark(itemType == ItemType.weapon);
        accessoriesButton.Mark(itemType == ItemType.accessory);
        othersButton.Mark(itemType == ItemType.shard);
        ListItems();
    }

    private void ListItems()
    {
        bool isEquipment = selectedType != ItemType.shard;
        // The third tab is ordered by grade alone, whatever the criterion, and leaves out kinds of
        // which the player has none.
        var stacks = isEquipment
            ? sorter.Stacks(itemManager.Inventory, selectedType)
            : sorter.ByGrade(OtherStacks().Where(stack => stack.Quantity > 0), stack => stack.Prototype.Grade);
        grid.Show(stacks.Count, Fill);
        // Show creates its first tiles at once, so the first one can be selected here; an empty
        // list gives null and clears the details.
        Select(grid.Tiles.ElementAtOrDefault(0));

        void Fill(ItemElementUI tile, int index)
        {
            // Also runs in later frames, and reads the stacks of the listing that created it.
            var (item, quantity) = stacks[index];
            tile.Initialize(item, index, (_, _) => Select(tile), stack: quantity, isInventory: isEquipment);
        }
    }

    private IEnumerable<ItemStack> OtherStacks()
    {
        foreach (var horn in progress.Horns)
            yield return StackOf(ItemType.horn, horn.Type.ToString(), Grade.NONE, horn.Ammount);
        foreach (var shard in progress.Shards)
            yield return StackOf(ItemType.shard, shard.ShardName + " Shard", GradeOf(shard), shard.Amount);
        // Relies on Grade declaring S before C, with the grades between them in the enum's order.
        // A grade without chests still yields a stack of zero, which ListItems drops.
        for (var grade = Grade.S; grade <= Grade.C; grade++)
        {
            int locked = itemManager.AvailableLockedChestsByGrade(progress.Chests, grade);
            yield return StackOf(ItemType.chest, grade.ToString(), grade, locked);
        }
    }

    private void Select(ItemElementUI? tile)
    {
        grid.Select(tile);
        if (tile?.Item is { } item)
            details.Show(item);
        else
            details.ShowNothing();
    }
}
