namespace Sondral.Playtest;

// Gifts, chests and packs.
public sealed partial class Player
{
    /// <summary>Two clicks on one pixel, as fast as the hand goes.</summary>
    public void DoubleClick(Component target)
    {
        var pixel = PointOn(target.Object);
        Click(pixel);
        Click(pixel);
    }

    /// <summary>Clicks the rewards popup away.</summary>
    public void AcceptRewards(string? shot = null)
    {
        var popup = Find<RewardsPopUp>();
        var pixel = PointOn(popup.buttonTap.Object);
        if (shot is not null)
            Shot(shot);
        Click(pixel);
        WaitUntil(() => !popup.Exists());
    }

    /// <summary>Sees a chest open on its stage, and takes what it held.</summary>
    public void WatchChest(Grade grade, bool photograph = false)
    {
        var chest = Find<OpenChest>(model => model.Object.Name.StartsWith($"chest_{grade}", StringComparison.Ordinal));
        WaitUntil(() => chest.anim is { StateName: "open", NormalizedTime: >= 0.95f });
        if (photograph)
            Shot($"chest-{grade}");
        AcceptRewards(photograph ? $"loot-{grade}" : null);
        ExpectAgreement();
    }

    /// <summary>Opens the Seer's window from the HUD, unless it is open, and turns to an event.</summary>
    public T OpenEvent<T>(string titleKey)
        where T : SeersHutGiftCampaignUI
    {
        if (Stage.Find<SeersHutUI>() is null)
            Click(Hud.giftButton);
        string title = VantorLocalization.Instance.GetText(titleKey);
        var tab = Find<SeersHutSidebarButtonUI>(tab => tab.buttonText.Text == title);
        if (tab.button.Enabled)
            Click(tab.button);
        return Find<T>();
    }
}
