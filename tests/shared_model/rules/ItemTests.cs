/*
 * Checks item prices and the bookkeeping of ItemList. Records with chosen object ids go in, and
 * the tests read them back by id, by kind and as weapon stacks. The id is what identifies an item,
 * so adding or removing one has to change both the index and the typed lists.
 */
using static Sondral.ItemList;

namespace Sondral.Model.Tests;

public sealed class ItemTests : EquipmentTest
{
    /// <summary>
    /// Buying prices grow by 2% of the base per level: 150 x 1.2 = 180 at level 10. The selling
    /// prices fit 33% of that, cut to whole gold: 49.5 becomes 49.
    /// </summary>
    [Theory]
    [InlineData(0, 150, 49, 20)]
    [InlineData(10, 180, 59, 24)]
    [InlineData(50, 300, 99, 40)]
    public void PricesFollowKindGradeTierAndPlayerLevel(int level, int swordBuy, int swordSell, int ringBuy)
    {
        var sword = new Weapon("itwe_sword");

        Assert.Equal(
            (swordBuy, swordSell, ringBuy),
            (sword.GetBuyPrice(level), sword.GetSellPrice(level), new Accessory("itac_ring").GetBuyPrice(level))
        );
    }

    /// <summary>
    /// Sorting needs both a type and an order; if either is NONE, stacks keep the order in which
    /// they were first met. Axe and sword tie by grade and stay in that order in both directions.
    /// </summary>
    [Theory]
    [InlineData(SortType.NONE, SortOrder.ASCENDING, "bow2 axe1 staff1 sword1 bow1 staff1")]
    [InlineData(SortType.GRADE, SortOrder.NONE, "bow2 axe1 staff1 sword1 bow1 staff1")]
    [InlineData(SortType.GRADE, SortOrder.ASCENDING, "staff1 axe1 sword1 bow2 staff1 bow1")]
    [InlineData(SortType.GRADE, SortOrder.DESCENDING, "bow2 axe1 sword1 staff1 bow1 staff1")]
    [InlineData(SortType.TYPE, SortOrder.DESCENDING, "staff1 bow2 axe1 sword1 staff1 bow1")]
    public void FreeStacksComeFirstAndBothHalvesSortStably(SortType sort, SortOrder order, string expected)
    {
        var items = new ItemList();
        string[] kinds = ["bow", "staff", "bow", "axe", "staff", "bow", "sword"];
        for (var i = 0; i < kinds.Length; i++)
            items.AddItem(Record("itwe_" + kinds[i], i, i < 2 ? ItemState.equiped : ItemState.unequiped));

        var stacks = items
            .GetWeaponStack(sort, order)
            .Select(stack => stack.Prototype.ItemProgress.BaseProgress.DataId["itwe_".Length..] + stack.Quantity);

        Assert.Equal(expected, string.Join(' ', stacks));
    }

    [Fact]
    public void TheIndexAndTheListsStayInStep()
    {
        var items = new ItemList();
        items.AddItem(Record("itwe_bow", 1));
        items.AddItem(Record("itwe_bow", 2));
        items.AddItem(Record("itwe_axe", 3));

        // Removal goes by object id alone: this record has another data id, yet the bow with id 1
        // disappears.
        items.RemoveItem(new Weapon(Record("itde_0", 1)));
        items.AddItem(Record("itwe_bow", 4));
        // The ring takes id 3 from the axe, which must then leave the weapon list too.
        items.AddItem(Record("itac_ring", 3));
        items.AddItem(Record("chest", 5));

        Assert.Equal([items[2], items[4]], items.Weapons);
        Assert.Same(items[2], items.GetItemOfType("itwe_bow"));
        Assert.Same(items[3], Assert.Single(items.Accessories));
        Assert.All([items[1], items[5], items.GetItem<Weapon>(3)], Assert.Null);
    }

    /// <summary>
    /// The nested braces write into the BaseProgress that the constructor made, so its DataId
    /// survives.
    /// </summary>
    private static ItemProgress Record(string dataId, int objectId, ItemState state = ItemState.unequiped) =>
        new(dataId) { BaseProgress = { ObjectId = objectId }, ItemState = state };
}
