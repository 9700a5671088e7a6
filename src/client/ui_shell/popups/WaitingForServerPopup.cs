namespace Sondral.Client;

/// <summary>Blocks the screen until an answer arrives, and gives up by itself after 99 seconds.</summary>
public sealed class WaitingForServerPopup : PopUp
{
    private const int Repeats = 99;

    public required Image loadingImage;

    /// <summary>Queues it. The caller ends it with <see cref="PopUpManager.ForceFinishLivePopUp"/>.</summary>
    public static void Show() => PopUpManager.Instance.CallPopUp("UI/Common/CON_waitingForServerPopup");

    public override void Initialize(object?[] args)
    {
        loadingImage.Object.TweenScale(1, 1).Repeat(Repeats).OnComplete(() => OnFinished?.Invoke());
        loadingImage.Object.TweenSpin(Vector3.UnitZ, -360, 0.6f).Repeat(Repeats);
    }
}
