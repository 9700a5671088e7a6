/*
 * Initialize unpacks the wave's result, locks the button, and starts the essence counter, the
 * video offer and the title animation. Click and finished video both lead to Finish, which closes
 * counter and title and resumes the wave.
 */
namespace Sondral.Client;

/// <summary>Ends a lost wave. The battle stands still behind it until it is clicked away.</summary>
public sealed class DefeatPopUp : PopUp
{
    public required ResourceShowUp essenceReward;
    public required Button tapToContinueBtn;
    public required VideoRewardUI videoRewardUI;
    public required DefeatAnimation anim;

    protected override Button ContinueButton => tapToContinueBtn;

    private AreaManager? areaManager;

    public override void Initialize(object?[] args)
    {
        var result = WaveResult.From(args);
        areaManager = result.Scene;
        tapToContinueBtn.Interactable = false;
        tapToContinueBtn.SetButtonOnClick(Finish);
        essenceReward.Initialize(result.Essence, autoFinish: false);
        result.OfferVideo(videoRewardUI, Finish);
        anim.Initialize(OnFinished, areaManager);
    }

    public void Finish()
    {
        // Must come before anim.Finish, which sets IsClosing.
        if (anim.IsClosing)
            return;
        essenceReward.Finish();
        anim.Finish();
        areaManager?.WaveManager.OnResume();
    }
}
