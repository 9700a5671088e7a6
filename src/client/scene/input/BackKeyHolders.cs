namespace Sondral.Client;

/// <summary>
/// Message windows that take the back key alone while they show. Such a window stands over everything, so the key
/// closes the newest of them and reaches neither the windows under it nor the HUD, which would otherwise close the
/// window beneath it or open the profile in the same press. An open dropdown's list stands in front of them all.
/// </summary>
public static class BackKeyHolders
{
    private static readonly List<Action> holders = [];

    public static void Hold(Action close) => holders.Add(close);

    public static void LetGo(Action close)
    {
        int at = holders.LastIndexOf(close);
        if (at >= 0)
            holders.RemoveAt(at);
    }

    /// <summary>Closes the newest holder's window, if one holds the key.</summary>
    /// <returns>Whether one did, so that the press goes no further.</returns>
    public static bool TakePress()
    {
        if (Dropdown.CloseTheOpenList())
            return true;
        if (holders.Count == 0)
            return false;
        holders[^1]();
        return true;
    }
}
