namespace Sondral;

/// <summary>
/// Which of several copies of a kind an action takes. A sale, like equipping, takes the first that no hero holds, so that
/// both sides mean the same copy though only one of them names it.
/// </summary>
public static class ItemCopies
{
    public static ItemProgress? FirstFree(IEnumerable<ItemProgress> owned, string? dataId) =>
        owned.FirstOrDefault(item => item.BaseProgress.DataId == dataId && item.ItemState == ItemState.unequiped);
}
