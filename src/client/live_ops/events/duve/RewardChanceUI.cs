/*
 * Shows the odds of a chest's contents, writing each percentage into the label at the same
 * position of its list, and tells the opener once the window is gone. The close button and the
 * device's back key both lead to Close, which only destroys the object; OnDestroy then unhooks the
 * back key and runs the callback, so both happen however the window ends.
 */
namespace Sondral.Client;

/// <summary>The table of what a chest may hold. Each list of labels runs from the best grade down.</summary>
public sealed class RewardChanceUI : Behaviour
{
    public List<Label> weaponChances = [];
    public List<Label> accessoryChances = [];
    public List<Label> hornChances = [];
    public required Label title;
    public required Image chestImage;
    public required Button closeButton;

    private Action? onDestroyed;

    public void Initialize(RewardChances chances, string chestName, Sprite? chest, Action onClosed)
    {
        (title.Text, chestImage.Sprite, onDestroyed) = (chestName, chest, onClosed);
        Write(weaponChances, chances.Weapons);
        Write(accessoryChances, chances.Accessories);
        Write(hornChances, chances.Horns);
        closeButton.SetButtonOnClick(Close);
        TouchController.BackDevicePressed += Close;
    }

    protected override void OnDestroy()
    {
        TouchController.BackDevicePressed -= Close;
        onDestroyed?.Invoke();
    }

    private static void Write(List<Label> labels, int[] percentages)
    {
        // Zip stops at the shorter side, so a label without a percentage keeps the text it had.
        foreach (var (label, percentage) in labels.Zip(percentages))
            label.Text = $"{percentage}%";
    }

    private void Close() => this.DestroyObject();
}
