namespace Sondral.Client;

/// <summary>Counts the essence that this wave has brought, and floats each gain up to the counter.</summary>
public sealed class CurrencyRewardContainerUI : Behaviour
{
    private const float Seconds = 0.5f;

    public required Rect essenceTransform;
    public required Label essenceText;

    private WaveGameManager waveManager = null!;

    public void Initialize(WaveGameManager waveManager) => (this.waveManager, essenceText.Text) = (waveManager, "0");

    public void AddCurrencyRewardNotification(ResourceType type, float value)
    {
        essenceText.Text = waveManager.bloodReward.ToString();
        var gain = CurrencyRewardUI.Create(Object);
        gain.Initialize(value, type);
        var target = (type == ResourceType.classPoint ? essenceTransform : Object).Position;
        var down = -Vector3.UnitY * Canvas.Scale;
        gain.Object.Position = target + down * 175;
        gain.Object.TweenPosition(target + down * 50, Seconds).OnComplete(() => gain.DestroyObject());
        // Above 1 it is opaque, so it fades over the last third of the way.
        Tween
            .Value(3, 0, Seconds, alpha => gain.Value.Color = gain.Icon.Color = Color.White.WithAlpha(alpha))
            .OwnedBy(gain.Object);
    }
}
